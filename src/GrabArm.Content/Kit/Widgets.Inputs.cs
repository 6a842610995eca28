namespace GrabArm.Content;

// Bars, lists and choices.
static partial class Widgets
{
    /// <summary>A <see cref="Slider"/> that only shows progress, with the image "Fill".</summary>
    public static Template ProgressBar(string name, float width, float height = 60) =>
        Picture(name, "ui/bar-track").Size(width, height)
            .Add(Picture("Fill", "ui/bar-fill").Fill())
            .With<Slider>(slider => slider.Bar = slider.Node["Fill"].Get<Image>());

    /// <summary>A <see cref="Slider"/> that the player drags.</summary>
    public static Template DragBar(string name, float width, float min, float max) =>
        ProgressBar(name, width).Blocking()
            .Add(Icon("ui/knob", 90).Blocking())
            .Edit<Slider>(slider => (slider.Min, slider.Max, slider.Handle) = (min, max, slider.Node["knob"]));

    /// <summary>A window through which <paramref name="content"/>, hung from its top, is scrolled up and down.</summary>
    public static Template Scroller(string name, float width, float height, Template content) =>
        Picture(name).Size(width, height).Blocking()
            .With<ClipArea>()
            .With<ScrollView>(view => view.Content = view.Node.Children[0])
            .Add(content.Anchor(0.5f, 1).Pivot(0.5f, 1));

    /// <summary>Rows of equal cells; it takes the height that they need.</summary>
    public static Template Grid(string name, int columns, float pitchX, float pitchY, params IEnumerable<Template> cells) =>
        Node(name, cells).Size(columns * pitchX, pitchY).With<GridLayout>(grid =>
        {
            (grid.Columns, grid.Pitch) = (columns, new(pitchX, pitchY));
            grid.Arrange();
        });

    /// <summary>A <see cref="Toggle"/> that is green while it is on. Give the parent a <see cref="ToggleGroup"/> to make tabs.</summary>
    public static Template Tab(string name, Words caption, float width = 320, float height = 120) =>
        Picture(name, Hue.Grey.In("ui/button")).Size(width, height).Blocking()
            .With<Toggle>(toggle => toggle.Mark = toggle.Node["on"])
            .Add(
                Picture("on", Hue.Green.In("ui/button")).Fill(),
                Text("Text", caption, Lettering.Bold.Sized(height * 0.41f)).Size(width - height * 0.6f, height * 0.62f).At(0, height * 0.05f));

    /// <summary>A <see cref="DropDown"/>, whose list unfolds over its later siblings.</summary>
    public static Template Chooser(string name, float width, params Words[] options)
    {
        const float Height = 100;
        var style = Lettering.Heading.Sized(46);
        return Card(name, width, Height,
                Text("Text", "", style).Size(width - 130, 70).At(-30, 2),
                Icon("ui/icon-down", 56).Anchor(1, 0.5f).At(-56, 2),
                Grid("list", 1, width, Height).Anchor(0.5f, 0).Pivot(0.5f, 1).Hidden()
                    .With<Canvas>(canvas => (canvas.FillsScreen, canvas.Order) = (false, Canvas.ScreenOrder + 1)))
            .Blocking()
            .With<DropDown>(dropDown =>
            {
                dropDown.Options.AddRange(options);
                dropDown.Caption = dropDown.Node["Text"].Get<Label>();
                dropDown.List = dropDown.Node["list"];
                dropDown.Row = Picture("option", "ui/card-gold").Size(width, Height).Clickable().Add(Text("Text", "", style).Size(width - 40, 70));
            });
    }
}
