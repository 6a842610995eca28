/*
 * Lays out the endless run's panel: the counters and the power bar along the top, the hints used
 * during play, and the start, pause, charge and revive pages over them. Register lists the whole
 * page, and the small builders below make its repeated parts. PowerBar and ChargeButton are public
 * because the tutorial's page builds its own copies with them. The arrow, the end timer and the
 * block-stopping tap area start hidden, while the start page does not.
 */
using static GrabArm.Content.RunPanelKit;

namespace GrabArm.Content;

/// <summary>The endless tower's run panel: its display, and the start, pause, charge and revive pages.</summary>
sealed class EndLessRunPage : ContentPack
{
    /// <summary>
    /// Shared by the bar and its button, so that they stay on one row, here and in the tutorial.
    /// </summary>
    const float PowerRow = 938;
    /// <summary>
    /// Also spaces the four spark emitters of EffectNode, one at the end of each quarter: -180, 0,
    /// 180 and 360 from the bar's middle.
    /// </summary>
    const float PowerWidth = 720;

    /// <summary>
    /// The tutorial lays its copy over the run panel's bar, so the place is fixed here and only the
    /// name is left to the caller. The wand is anchored to the bar's left end and follows it if the
    /// width changes.
    /// </summary>
    public static Template PowerBar(string name) =>
        ProgressBar(name, PowerWidth, 68).At(-24, PowerRow).Add(Icon("endless/wand", 116).Anchor(0, 0.5f).At(-6, 8));

    /// <summary>
    /// The bar's right end lies at -24 + 360 = 336, so this x has to grow with PowerWidth to keep
    /// the button beside it.
    /// </summary>
    public static Template ChargeButton(string name) => RoundButton(name, "ui/icon-plus", Hue.Purple, 112).At(396, PowerRow);

    /// <summary>
    /// The clock's first text comes from ITEM_STAY_INTERVAL, but the 3 of the hearts is written
    /// out, as are the three hearts on the revive page; a different number of lives has to be
    /// changed in both. Those hearts take the places -1, 0 and 1, which puts them at -116, 0 and
    /// 116.
    /// </summary>
    protected override void Register() => AddPage("EndLessRunPanel", static () => Page<EndLessRunPanel>(
        PauseButton("pauseBtn"),
        Counter("clock", "ui/clock", $"{EndLessDefine.ITEM_STAY_INTERVAL}", 210).At(-220, TopRow),
        Counter("hearts", "ui/heart", "3", 190).At(36, TopRow),
        Counter("height", "endless/altitude", EndLessDefine.Metres(0), 310).At(346, TopRow),
        PowerBar("powerSlider").Add(
            Text("powerSliderText", "", Lettering.Bold.Sized(46)).Size(200, 64).At(0, 2),
            Node("EffectNode", Enumerable.Range(1, 4).Select(quarter => Sparks().At((quarter / 4f - 0.5f) * PowerWidth, 0)))),
        ChargeButton("powerSlideraddPowerBtn"),
        Node("arrow", Node("tip", Icon("ui/arrow", 140).Turned(90).Bobbing(30, 0.8f)).At(0, 410)).At(0, 60).Hidden(),
        Text("endTimer", "", Lettering.On(Hue.Red).Sized(300)).Size(400, 400).At(0, 560).Pulsing(0.2f, 1).Hidden(),
        TapArea("magicBlockOnclikPage").Keyed(Key.Space, Key.Enter).Hidden().Add(
            Text("Text", Words("点击屏幕，把方块停在空处", "Tap to stop the block in clear air"), Lettering.Bold.Sized(60))
                .Size(900, 100).At(0, 420).Pulsing(),
            TappingHand("hand").At(260, -500)),
        StartPage(),
        Question("pausePage", Words("暂停", "Paused"),
            Icon("endless/airship", 420).Bobbing(14),
            Words("休息一下，飞艇会等你的！", "Catch your breath. The airships will wait!"),
            IconButton("pausePageContinueBtn", "ui/icon-play", Words("继续游戏", "Resume"), Hue.Green, 600),
            IconButton("pausePageTryAngainBtn", "ui/icon-home", Words("返回主页", "Go home"), Hue.Red, 600, 140)),
        Question("powerAddPage", Words("魔法充能", "Magic charge"),
            Icon("endless/wand", 300).Swaying(8),
            Words("立刻充满能量，抽取一个技能！", "Fill the bar at once and draw a skill!"),
            VideoButton("powerPageAddBtn", Words("充能", "Charge"), 600),
            TextButton("powerPageAbandBtn", Words("不用了", "No, thanks"), Hue.Blue, 600, 140))
            .Add(TextButton("powerAddPageaddBtnGuide", Words("免费充能", "Charge for free"), Hue.Green, 600).At(0, -290)
                .Add(TappingHand("hand").At(220, -30))),
        Question("loseNode", Words("生命耗尽", "Out of hearts"),
            Node("picture",
                Icon("endless/heart-broken", 220).Named("losehpImage").At(0, 60).Swaying(5),
                Node("hpListNode", Enumerable.Range(-1, 3).Select(place => Icon("ui/heart", 104).At(place * 116, -118)))),
            Words("获得三颗心，接着往上叠吧！", "Take three new hearts and keep building!"),
            VideoButton("loseContinueBtn", Words("复活", "Revive"), 600),
            TextButton("loseOverBtn", Words("结束挑战", "End the run"), Hue.Blue, 600, 140))));

    /// <summary>
    /// Sets a burst of 8 but no rate or loop, unlike the meteor's trail, which emits steadily.
    /// </summary>
    static Template Sparks() =>
        Node("sparks").Emits(new() { Sprites = [Art.Get("ui/sparkle")], Burst = 8, Speed = (80, 260), Size = (30, 64) });

    /// <summary>
    /// The popup's lower edge lies at 160 - 580 = -420 and the button's upper edge at -600 + 90 =
    /// -510, so a taller popup soon reaches the button.
    /// </summary>
    static Template StartPage() => Group("enterPage",
        Dimmer(),
        Popup("bg", Words("无尽高塔", "Endless tower"), 920, 1160,
            Sunburst(600).At(0, 230),
            Picture("crate", "endless/items/crate").At(-84, 130),
            Picture("television", "endless/items/television").At(80, 127),
            Picture("gift", "endless/items/gift").At(-6, 258),
            Picture("cake", "endless/items/cake").Size(130, 97).At(4, 370).Swaying(4),
            Inset("rules", 780, 490,
                Rule("endless/altitude", Words("抓起飞艇送来的物品，\n叠得越高越好", "Stack what the airships bring, as high as you can"), 150),
                Rule("ui/heart", Words("掉落或超时会失去一颗心", "A fall, or running out of time, costs a heart"), 0),
                Rule("endless/wand", Words("叠到新高度，就能抽技能", "New heights win you skills"), -150)).At(0, -250)).At(0, 160),
        TextButton("enterPageBtn", Words("开始", "Start"), Hue.Green, 600, 180).At(0, -600)
            .Keyed(Key.Space).Pulsing()).PopsIn();

    /// <summary>
    /// The icon ends at x -241 and the text runs from -215 to 355, inside the inset's half width of
    /// 390. Rows are 150 apart for texts 130 high, which leaves little room for a third line.
    /// </summary>
    static Template Rule(string icon, Words words, float y) =>
        Node("rule", Icon(icon, 110).At(-296, 0),
            Text("Text", words, Lettering.Body.Sized(44).Left()).Size(570, 130).At(70, 0)).At(0, y);
}
