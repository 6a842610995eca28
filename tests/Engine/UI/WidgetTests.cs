/*
 * Checks buttons, keys, lists, toggles, sliders, drop-downs, labels and draw order by sending
 * input to a small page and reading the result. Show opens a scene with the widgets under a
 * Canvas; Click and Play post input and run a frame. Buttons made by the Button helper add their
 * name to clicks, so that list tells which were clicked and in what order.
 */
namespace GrabArm.Tests;

public sealed class WidgetTests : EngineTest
{
    readonly List<string> clicks = [];

    [Fact]
    public void AnInstantClickOnAChildReachesItsButtonUnlessSomethingBlocksIt()
    {
        // The icon takes the pointer but has no Button, so the click must pass up to its parent.
        // The toast covers the page with an image not set to block, while the popup blocks once it
        // is active.
        Show(Button("button", Area("icon").At(30, 0)), Node("toast").Fill().With<Image>(), Area("popup").Fill().Hidden());

        Click("icon");
        Stage.Find("Canvas")!["popup"].Active = true;
        Click("icon");

        Assert.Equal(["button"], clicks);
    }

    [Fact]
    public void APressThatSlidesOffOrOutlivesItsSceneIsNoClick()
    {
        Show(Button("button"));
        var middle = Middle("button");

        // The button reaches 100 to each side of its middle, so a release 300 away is outside it.
        Play(InputEvent.PointerDown(middle), InputEvent.PointerUp(middle + new Vector2(300, 0)));
        Assert.Empty(clicks);

        Stage.Find("button")!.Get<Button>().Clicked += () => Stage.Load(new SceneTemplate("Next"));
        // Both clicks arrive in one frame. The first asks for another scene, so the second must
        // not count.
        Play(InputEvent.PointerDown(middle), InputEvent.PointerUp(middle), InputEvent.PointerDown(middle), InputEvent.PointerUp(middle));
        Assert.Equal(["button"], clicks);
    }

    [Fact]
    public void AKeyWorksItsButtonOnlyWhileThatIsShownAndNotCovered()
    {
        Show(Button("button").With<ButtonKeys>(keys => keys.Keys = [Key.Space]), Area("popup").Fill().Hidden());
        var canvas = Stage.Find("Canvas")!;

        foreach (var (shown, covered) in new[] { (true, false), (true, true), (false, false) })
        {
            (canvas["button"].Active, canvas["popup"].Active) = (shown, covered);
            Play(InputEvent.KeyDown(Key.Space), InputEvent.KeyUp(Key.Space));
        }

        Assert.Equal(["button"], clicks);
    }

    [Fact]
    public void EnterPressesTheOnlyDefaultButtonWithinReachUnlessAButtonOfItsOwnIsThere()
    {
        Show(
            Button("ok").With<DefaultButton>(),
            Button("other").At(0, 300).With<DefaultButton>(),
            Button("grab").At(0, -300).With<ButtonKeys>(keys => keys.Keys = [Key.Enter]),
            Area("cover"));
        var canvas = Stage.Find("Canvas")!;

        // First ok is the only default button; then other makes two, and neither is pressed. With
        // the cover over ok, other alone is in reach. Last, grab has Enter as its own key and goes
        // before ok.
        foreach (var (other, grab, covered) in new[] { (false, false, false), (true, false, false), (true, false, true), (false, true, false) })
        {
            (canvas["other"].Active, canvas["grab"].Active, canvas["cover"].Active) = (other, grab, covered);
            Play(InputEvent.KeyDown(Key.Enter), InputEvent.KeyUp(Key.Enter));
        }

        Assert.Equal(["ok", "other", "grab"], clicks);
    }

    [Fact]
    public void PageNodesHaveWorldPositionsThatFollowTheCamera()
    {
        Show(Button("button").At(540, 1170));
        Camera.Main.Node.Position = new(10, 20);
        Camera.Main.HalfHeight = 23.4f;
        Step();

        // Half the page's height, 1170, matches the camera's 23.4, so one page unit is 0.02: (540,
        // 1170) becomes (10.8, 23.4), added to (10, 20). On screen this is the top right corner,
        // since y counts down from the top there.
        Assert.Equal(0, Vector2.Distance(new(20.8f, 43.4f), Stage.Find("button")!.Position), 3);
        Assert.Equal(0, Vector2.Distance(new(1080, 0), Middle("button")), 1);
    }

    [Fact]
    public void AListScrollsByDragFlingAndWheelWithinItsEndsAndClipsItsButtons()
    {
        Show(Area("list").Size(400, 400).With<ClipArea>().With<ScrollView>(view => view.Content = view.Node["rows"]).Add(
            Node("rows", Button("first"), Button("second"), Button("third")).Anchor(0.5f, 1).Pivot(0.5f, 1)
                .With<GridLayout>(grid => grid.Pitch = new(400, 400))));
        var view = Stage.All<ScrollView>().Single();
        var middle = Middle("list");
        Assert.False(Input.CanReach(Stage.Find("second")!));

        Play(InputEvent.PointerDown(middle), InputEvent.PointerMove(middle - new Vector2(0, 80)));
        // Three rows of 400 in a view of 400 leave 800 to scroll, so a drag of 80 moves the
        // position from 1 to 0.9.
        Assert.Equal(0.9f, view.Position, 2);

        Play(InputEvent.PointerUp(middle - new Vector2(0, 80)));
        Pass(3);
        Assert.True(view.Position < 0.7f);
        // The press began on the first button, which moved along with the finger, yet a drag must
        // not end as a click.
        Assert.Empty(clicks);

        Play(InputEvent.Wheel(middle, -20));
        Pass(3);
        Assert.Equal(0, view.Position, 3);
        Assert.True(Input.CanReach(Stage.Find("third")!));
    }

    [Fact]
    public void TogglesOfAGroupExcludeEachOtherAndASliderFollowsTheFinger()
    {
        Show(
            Node("tabs", Area("a").At(-200, 0).With<Toggle>(), Area("b").At(200, 0).With<Toggle>()).With<ToggleGroup>(),
            Area("slider", Node("handle")).Size(400, 60).At(0, 400).With<Slider>(slider => (slider.Max, slider.Handle) = (8, slider.Node["handle"])));

        Click("a");
        Click("b");
        Click("b");
        // The finger ends 100 right of the middle, at three quarters of the 400 wide slider: 0.75
        // of 8 is 6. Its way 300 down, far off the slider, changes nothing. The second click on b
        // must leave it on.
        Play(InputEvent.PointerDown(Middle("slider")), InputEvent.PointerMove(Middle("slider") + new Vector2(100, 300)));

        Assert.Equal([false, true], Stage.All<Toggle>().Select(toggle => toggle.IsOn));
        Assert.Equal(6, Stage.All<Slider>().Single().Value, 2);
    }

    [Fact]
    public void ADropDownUnfoldsItsOptionsInRowsAndShowsTheChosenOne()
    {
        var rows = Node("list").At(0, -500).With<GridLayout>(grid => grid.Pitch = new(200)).Hidden();
        Show(Area("choice", Node("caption").With<Label>(), rows).With<DropDown>(choice =>
        {
            (choice.Caption, choice.List) = (choice.Node["caption"].Get<Label>(), choice.Node["list"]);
            choice.Row = Button("row", Node("text").With<Label>());
            choice.Options.AddRange("low", "middle", "high");
        }));
        var choice = Stage.All<DropDown>().Single();

        Click("choice");
        // Rows are numbered from 0, so this is the second option.
        Click("option1");

        Assert.Equal((1, "middle", false), (choice.Value, choice.Caption.Text, choice.List.Active));
    }

    [Fact]
    public void ALabelFollowsTheLanguageAndKeepsItsParameters()
    {
        var label = new SceneObject("label").Add<Label>(text => text.Words = new("还剩{n}个", "{n} left"));
        label.SetParameter("n", "3");
        Assert.Equal("还剩3个", label.Text);

        Localization.Language = Localization.English;
        label.SetParameter("n", "2");
        Assert.Equal("2 left", label.Text);
    }

    [Fact]
    public void TexturesAreDrawnFirstAndWithoutThePagesAndOrderBeatsTreeOrder()
    {
        // The red value serves as a mark by which the drawn areas are told apart.
        Template Tinted(float red, int order) =>
            Area("area").Edit<Image>(image => (image.Fit, image.Color, image.Order) = (ImageFit.Solid, new(red, 0, 0), order));
        Open(
            Node("Canvas", Tinted(3, -5)).With<Canvas>(),
            Tinted(2, 1),
            Tinted(1, 0),
            Node("lens").With<Camera>(camera => camera.Target = new RenderTexture(64, 64)));
        var list = new DrawList();

        Runtime.Draw(list);

        // The texture's pass comes first with the two areas outside the Canvas; the screen's pass
        // adds the page. Order puts 1 before 2 against the tree, but the page's -5 does not bring
        // it below the scene.
        Assert.Equal([(true, 2), (false, 3)], list.Passes.ToArray().Select(pass => (pass.Target is not null, pass.CommandCount)));
        Assert.Equal([1, 2, 1, 2, 3], list.Commands.ToArray().Select(command => list.Vertices[command.FirstVertex].Color.R));
    }

    static Template Area(string name, params Template[] children) =>
        Node(name, children).Size(200, 200).With<Image>(image => image.BlocksPointer = true);

    static Vector2 Middle(string name) => Input.ScreenCenter(Stage.Find(name)!);

    Template Button(string name, params Template[] children) =>
        Area(name, children).With<Button>(button => button.Clicked += () => clicks.Add(name));

    void Show(params Template[] widgets) => Open(Node("Canvas", widgets).With<Canvas>());

    void Click(string name) => Play(InputEvent.PointerDown(Middle(name)), InputEvent.PointerUp(Middle(name)));

    /// <summary>
    /// All inputs are posted before the one Step, so they fall into the same frame.
    /// </summary>
    void Play(params InputEvent[] inputs)
    {
        Array.ForEach(inputs, Input.Post);
        Step();
    }
}
