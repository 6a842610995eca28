/*
 * Lays out the page that closes an endless run: a title, a popup with an upright gauge beside
 * three figure cards, and the buttons below. The gauge's ticks, flags and star all get their
 * height from HeightOf, fed with the marks of EndLessStatementPanel, so they stay in step with the
 * bar. The retry and home buttons start hidden, as does the red flag picture.
 */
using static GrabArm.EndLessStatementPanel;

namespace GrabArm.Content;

/// <summary>The page at the end of an endless run.</summary>
sealed class EndLessResultPage : ContentPack
{
    const float GaugeLength = 760;
    /// <summary>
    /// The x of the three figure cards. They stand 270 apart and are 250 high, which leaves gaps of
    /// 20.
    /// </summary>
    const float Column = 170;

    protected override void Register() => AddPage("EndLessStatementPanel", static () => Page<EndLessStatementPanel>(
        Dimmer(),
        Sunburst(1500).At(0, 620),
        Text("lvNameText", "", Lettering.Title).Size(1000, 190).At(0, 860).SpringsUp(0.2f),
        Popup("bg", Words("挑战结束", "Run over"), 920, 1060,
            Gauge().At(-220, -40),
            Figure("lvHeightText", "endless/altitude", Words("本次高度", "Height"), "ui/card-gold").At(Column, 226),
            Figure("heightMaxText", "ui/trophy", Words("最高纪录", "Best"), "ui/card").At(Column, -44),
            Figure("itemCntText", "endless/items/crate", Words("物品数量", "Pieces"), "ui/card").At(Column, -314)).At(0, 130),
        Node("BtnNodeTrans",
            IconButton("tryAngainBtn", "ui/icon-replay", Words("再试一次", "Try again"), Hue.Green, 620),
            IconButton("returnMainBtn", "ui/icon-home", Words("返回主页", "Go home"), Hue.Blue, 620, 140).At(0, -176))
            .At(0, -530).SpringsUp().Hidden(),
        RoundButton("shareBtn", "ui/icon-share").At(430, -530),
        Picture("redflagImage", "endless/flag-red").Hidden(),
        Confetti()).PopsIn());

    /// <summary>
    /// The bar is built lying down and turned by 90 degrees, so its length becomes the gauge's
    /// height. The inset is 50 longer to leave a margin of 25 at both ends.
    /// </summary>
    static Template Gauge() => Inset("gauge", 340, GaugeLength + 50,
        ProgressBar("hgSlider", GaugeLength, 70).Turned(90),
        Node("flagNode", Flag(FirstMark), Flag(SecondMark)),
        Icon("ui/star", 96).At(90, HeightOf(ThirdMark)),
        Mark("section1Text", FirstMark),
        Mark("section2Text", SecondMark),
        Mark("section3Text", ThirdMark));

    /// <summary>
    /// Turns a fraction of the bar into an offset from its middle: 0 gives -380, 0.5 gives 0 and 1
    /// gives 380.
    /// </summary>
    static float HeightOf(float mark) => (mark - 0.5f) * GaugeLength;

    /// <summary>
    /// Raised 50 above its mark, so that the flag stands on the tick instead of being centred on
    /// it.
    /// </summary>
    static Template Flag(float mark) => Picture("flag", "endless/flag-grey").At(94, HeightOf(mark) + 50);

    static Template Mark(string name, float mark) => Node("mark",
        Picture("tick", "endless/line").Size(100, 32),
        Text(name, "", Lettering.Heading.Right()).Size(100, 80).At(-104, 0)).At(0, HeightOf(mark));

    static Template Figure(string name, string icon, Words caption, string card) => Picture("figure", card).Size(400, 250).Add(
        Icon(icon, 84).At(-130, 62),
        Text("caption", caption, Lettering.Heading.Sized(48).Left()).Size(240, 70).At(46, 62),
        Text(name, "", Lettering.Bold.Sized(88)).Size(350, 120).At(0, -36));
}
