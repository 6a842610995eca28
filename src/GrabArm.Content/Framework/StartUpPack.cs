/*
 * Registers the scenes "Loading" and "Main" and the actor "CalculatePower", each as a function
 * that builds its templates when it is called. The loading screen is laid out once for portrait,
 * and InLandscape hands a second position and scale to a LandscapeLayout on the parts that move.
 */
namespace GrabArm.Content;

/// <summary>The loading screen, the start-up object, and the home scene, which is only a stage for its pages.</summary>
sealed class StartUpPack : ContentPack
{
    protected override void Register()
    {
        AddScene("Loading", () => [LoadingScreen(), MainCamera(Palette.Sky)]);
        // No scenes are named, so the actor carries no scene label and is reached by its own
        // address.
        AddActor("CalculatePower", () => Node("CalculatePower", SavingNotice()).With<CalculateTime>());
        AddScene("Main", () => [Node("GameMain").With<GameMain>(), MainCamera(Palette.Sky)]);
    }

    /// <summary>
    /// Two labels are called "Text": the percentage lies under "Slider" and the note directly under
    /// "Canvas", so only the parent tells them apart.
    /// </summary>
    static Template LoadingScreen() =>
        ScreenCanvas("Canvas", Orientation.Portrait,
            Backdrop("loading/backdrop").With<LandscapeLayout>(layout => layout.picture = Art.Get("loading/backdrop-wide")),
            Group("hero",
                Twinkles(820, 1000),
                Picture("robot", "loading/hero").Bobbing(26)).At(0, -60).InLandscape(-560, 70, 0.72f),
            Title().At(0, 760).InLandscape(260, 290, 0.9f),
            Picture("grade", "loading/phone").Size(300, 300).At(-40, -90).Hidden(),
            Text("gradeText", Words("横屏对战\n马上开始！", "Going wide\nfor the match!"), Lettering.Bold.Sized(72))
                .Size(520, 220).At(340, -90).Hidden(),
            ProgressBar("Slider", 860, 76).At(0, -880).InLandscape(0, -370, 1.15f)
                .Add(Text("Text", "0%", Lettering.Bold.Sized(46)).Size(300, 64)),
            Text("Text", "", Lettering.Note).Size(960, 130).At(0, -1000).InLandscape(0, -474, 1))
        .With<Loading>();

    /// <summary>Over every page of every scene, as the start-up object that carries it outlives them all.</summary>
    static Template SavingNotice() =>
        Node("SavingNotice",
                Picture("plate", "ui/pill").Size(1020, 250).Anchor(0.5f, 1).At(0, -170)
                    .Add(Text("Text", "", Lettering.Note).Size(900, 200))
                    .Hidden())
            .With<Canvas>(canvas => (canvas.ReferenceResolution, canvas.Order) = (new(Screen.ShortSide, Screen.LongSide), int.MaxValue))
            .With<SavingNotice>();

    /// <summary>
    /// Both names of the game are centred on the same spot, so only one may show at a time; "tagen"
    /// starts hidden.
    /// </summary>
    static Template Title() =>
        Node("tagTitle",
            Ribbon("motto", Words("抓得住，放得稳！", "Grab it. Drop it. Done!"), Hue.Red, 860).At(0, -200).Scaled(0.86f),
            Text("tagcn", "抓抓机械臂", Lettering.Title.Sized(190)).Size(1040, 280),
            Text("tagen", "Grab Arm", Lettering.Title.Sized(204)).Size(1040, 320).Hidden());
}

file static class LandscapeTemplates
{
    /// <summary>
    /// Sets position and scale but not the picture, which the backdrop sets on its own
    /// LandscapeLayout.
    /// </summary>
    public static Template InLandscape(this Template template, float x, float y, float scale) =>
        template.With<LandscapeLayout>(layout => (layout.position, layout.scale) = (new(x, y), scale));
}
