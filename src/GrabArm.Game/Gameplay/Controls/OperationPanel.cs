/*
 * Shows or hides the stick and the grab button, dresses them in a scene's sprites and passes grab
 * presses on as events. OnCreate links the controls, subscribes to the show events and starts
 * ShowControls, which may load sprites before it reveals anything. A press runs through Grab,
 * which either broadcasts UIEvent.GrabBtn for the claw or, with no steps left, only a step event.
 * The stick broadcasts its own movement.
 */
namespace GrabArm;

/// <summary>The page with the stick and the grab button, in the pictures of the scene being played.</summary>
public sealed class OperationPanel : BaseWindow
{
    /// <summary>The grab presses passed on since the page was created.</summary>
    public static int grabBtnCount;

    [NodePath("grabBtn")] public Button GrabBtn = null!;
    public Sprite? JS;
    public Sprite? JSBottom;
    public Sprite? buttonSprite;
    public Joystick Joystick = null!;

    /// <summary>Whether a tutorial will bring the grab button in by itself.</summary>
    static bool IsGrabTaught => GameDefine.SCENE_NAME switch
    {
        "Farm" => FishGuide.IsDue,
        "EndLess" => GameData.Instance.data.IsEndLessGuide,
        _ => false,
    };

    /// <summary>
    /// Scenes without a step count are never out of steps, so their presses go through.
    /// </summary>
    static bool IsOutOfSteps => GameDefine.SCENE_NAME switch
    {
        "Farm" or "Seaside" => FarmEnter.instance.walkCount <= 0,
        "DiningRoom" => DiningRoomEnter.instance.walkCount <= 0,
        _ => false,
    };

    public void ShowJoystick(bool show)
    {
        if (!show)
        {
            // Reset while hiding, so that the robot gets a push of zero and a held stick does not
            // resume when shown again.
            Joystick.Init();
        }

        Joystick.Node.Active = show;
    }

    public void ShowGrabBtn(bool show) => GrabBtn.Node.Active = show;

    /// <summary>Changes to the picture set with that prefix; the controls are hidden while it loads.</summary>
    public async Task SetJoySprite(string prefix)
    {
        HideJoy();
        await LoadPictures(prefix);
        Joystick.Node.Active = true;
        ShowGrabBtn(true);
        Log.Info("设置摇杆精灵");
    }

    public void HideJoy()
    {
        Joystick.Node.Active = false;
        ShowGrabBtn(false);
    }

    public override void OnClose()
    {
        // Closing with the stick held would otherwise leave the robot with its last push.
        Joystick.Init();
        base.OnClose();
    }

    protected override void OnCreate()
    {
        // Must come first, because ShowControls reads the game data in the endless scene.
        if (GameData.Instance.data is null)
        {
            GameData.Instance.Init();
        }

        grabBtnCount = 0;
        // Fills GrabBtn from its NodePath, so it has to precede the Clicked subscription.
        NodePath.LinkNode(this);
        // The stick is found by position and must stay the page's first child.
        Joystick = Node.Children[0].Get<Joystick>();
        GrabBtn.Clicked += Grab;
        this.Listen<bool>(UIEvent.ShowGrabBtn, ShowGrabBtn);
        this.Listen<bool>(UIEvent.ShowJoystick, ShowJoystick);
        ShowControls().Forget();
    }

    static void Grab()
    {
        if (IsOutOfSteps)
        {
            // This press is neither counted nor passed to the claw or the guide.
            EventCenter.Broadcast(UIEvent.WalkCnt, -1);
            return;
        }

        grabBtnCount++;
        EventCenter.Broadcast(UIEvent.GrabBtn);
        EndLessGuide.GrabPressed();
    }

    async Task ShowControls()
    {
        // Other scenes keep the pictures that the page came with and show the controls at once.
        if (GameDefine.SCENE_NAME is "EndLess" or "Seaside")
        {
            await LoadPictures(GameDefine.SCENE_NAME == "EndLess" ? "EndLess" : "seaside");
        }

        Joystick.Node.Active = true;
        ShowGrabBtn(!IsGrabTaught);
    }

    async Task LoadPictures(string prefix)
    {
        // All three sprites are loaded before any is assigned, so the controls never mix two sets.
        // The prefix "seaside" asks for seasideJS, seasideJSBottom and seasideJSButton.
        JS = await GameLoader.Instance.LoadSprite(prefix + "JS");
        JSBottom = await GameLoader.Instance.LoadSprite(prefix + "JSBottom");
        buttonSprite = await GameLoader.Instance.LoadSprite(prefix + "JSButton");
        Joystick.Node.Get<Image>().Sprite = JSBottom;
        Joystick.stick.Get<Image>().Sprite = JS;
        GrabBtn.Node.Get<Image>().Sprite = buttonSprite;
    }
}
