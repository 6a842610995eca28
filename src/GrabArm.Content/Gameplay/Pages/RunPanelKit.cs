namespace GrabArm.Content;

/// <summary>
/// The pieces that run panels are put together from, with the node names that the panel classes bind. A page lists its display
/// first and its overlays after it. This file has the display along the top of the screen.
/// </summary>
static partial class RunPanelKit
{
    /// <summary>The height of the display's row of counters.</summary>
    public const float TopRow = 1066;

    /// <summary>Where the round buttons run down the right edge.</summary>
    public const float SideColumn = 448;

    public static Template PauseButton(string name = "pause") => RoundButton(name, "ui/icon-pause").At(-SideColumn, TopRow);

    /// <summary>The clock, with the "-5" that floats off it when time is lost.</summary>
    public static Template Clock() => Counter("clock", "ui/clock", "", 210).At(-220, TopRow).Add(
        Text("TimeSubtract", "-5", Lettering.On(Hue.Red).Sized(84)).Size(200, 120).At(30, -90).Hidden()
            .With<CloseDudectTimeEffect>()
            .Animated(new Clip("lost", 1.1f).Scale("", 0.4f, 1.3f, 1, 1).Move("", (0, 0), (0, -110)).Fade("", 1, 1, 1, 0)
                .OnEnd(node => node.Get<CloseDudectTimeEffect>().CloseDudectEffect())));

    /// <summary>The counter "boxCnt", which opens the tips when it is tapped.</summary>
    public static Template GoalCounter(string icon = "ui/basket", Words? text = null) =>
        Counter("boxCnt", icon, text ?? "", 340).At(104, TopRow).Clickable();

    public static Template StepCounter() => Counter("walkCnt", "ui/steps", "∞", 180).At(420, TopRow);

    /// <summary>The tip and skip buttons.</summary>
    public static Template[] HelpButtons(float top = 900) =>
    [
        RoundButton("btnTip", "ui/icon-tip", Hue.Yellow, 120).Captioned(Words("提示", "Tip"), 170).At(SideColumn, top),
        RoundButton("btnSkip", "ui/icon-skip", Hue.Purple, 120).Captioned(Words("跳过", "Skip"), 170).At(SideColumn, top - 176),
    ];

    /// <summary>The button that ends a level whose goal has been reached.</summary>
    public static Template FinishButton() =>
        IconButton("accont", "ui/icon-flag", Words("完成", "Finish"), Hue.Green, 330, 120).At(-350, 910).Pulsing();

    /// <summary>An intro page: the goal on a panel under a picture, and the start button. The level shows through it.</summary>
    public static Template IntroPage<T>(string picture, Words? title = null)
        where T : IntroPanel, new() =>
        Page<T>(
            Dimmer().Tinted(Palette.Shade.Faded(0.25f)),
            Popup("bg", title ?? Words("本关任务", "Your mission"), 920, 760, Inset("well", 780, 250).At(0, -190)).At(0, 660),
            Sunburst(520).At(0, 760),
            Picture("tips", picture).Size(280, 280).At(0, 770),
            Text("Text", "", Lettering.Body.Sized(50)).Size(720, 200).At(0, 468),
            TextButton("btn", Words("开始", "Start"), Hue.Green, 600, 180).At(0, -780).Keyed(Key.Space).Pulsing())
        .PopsIn();
}
