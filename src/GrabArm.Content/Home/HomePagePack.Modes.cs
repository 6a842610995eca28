/*
 * Builds the lower half of the home page and its two popups. Each method returns finished
 * templates, which Register adds to the page: the mode cards as an array, the rest one by one.
 * Cards get their place on the page from an index, so a new one needs only the next number, as
 * long as the grid has room. Locks, dots and video icons are all built in, and are named where
 * they have to be found again.
 */
namespace GrabArm.Content;

// The cards of the modes and the upgrades, and the popups of what is locked or not built yet.
sealed partial class HomePagePack
{
    /// <summary>
    /// Counts from the middle of a card; the video icon on the endless card uses it too, to stay
    /// level with the caption.
    /// </summary>
    const float CaptionY = -74;

    /// <summary>
    /// The endless caption is narrowed to 216 and moved 34 to the right, so its left edge at -74
    /// meets the right edge of the video icon, -108 + 34. Note that "ad" names a video icon on that
    /// card but a padlock on the restaurant and bomb cards.
    /// </summary>
    static Template[] ModeCards() =>
    [
        ModeCard("btnEndlessMode", "endless", 0).Add(
            Node("textNode", ModeCaption(Words("无尽高塔", "Endless"), Hue.Blue).Size(216, 64)).At(34, 0),
            Icon("ui/video", 68).Named("ad").At(-108, CaptionY),
            NoticeDot("red")),
        ModeCard("btnPileBlock", "blocks", 1).Add(
            ModeCaption(Words("堆方块", "Blocks"), Hue.Yellow),
            NoticeDot("red"),
            Icon("ui/gift", 100).Named("imgPileBlockGet").At(124, 92).Swaying(10, 0.8f)),
        ModeCard("btnMatch", "match", 2).Add(ModeCaption(Words("抓抓消除", "Match 3"), Hue.Green)),
        ModeCard("btnDiningRoom", "dining", 3).Add(
            ModeCaption(Words("餐厅", "Restaurant"), Hue.Red),
            Padlock("ad"),
            NoticeDot("red")),
        ModeCard("btnBomb", "bomb", 4).Add(ModeCaption(Words("炸弹拆墙", "Bombs"), Hue.Purple), Padlock("ad")),
        ModeCard("btnMultiPlayer", "versus", 5).Add(
            ModeCaption(Words("对战", "Versus"), Hue.Blue),
            Padlock("multiPlayerLock"),
            Badge("new", "NEW", 120).At(-104, 104)),
    ];

    /// <summary>
    /// Three cards to a row: the remainder picks the column and the whole-number division the row.
    /// Place 4 gives x = 0 and y = -336 - 274 = -610, and springs up after 0.16.
    /// </summary>
    static Template ModeCard(string name, string art, int place) =>
        Picture(name, $"home/mode-{art}").At((place % 3 - 1) * 348, -336 - place / 3 * 274).Clickable().SpringsUp(0.04f * place);

    static Template ModeCaption(Words caption, Hue hue) =>
        Text("Text", caption, Lettering.On(hue).Sized(46)).Size(280, 64).At(0, CaptionY);

    static Template Padlock(string name) => Icon("ui/lock", 76).Named(name).At(132, 100).Turned(-10);

    static Template Upgrades() =>
        Node("PotencePage",
            Upgrade(1, "length", Words("臂长", "Reach")),
            Upgrade(2, "grip", Words("握力", "Grip")),
            Upgrade(3, "speed", Words("速度", "Speed")),
            Upgrade(4, "time", Words("时间", "Time"))).At(0, -884).With<PotencePage>();

    /// <summary>
    /// Types run from 1 to 4, and 2.5 is their middle, so the cards stand at -390, -130, 130 and
    /// 390 with 12 between them. The icons "jb" and "ad02" share one spot, so only one of them
    /// should show at a time. The price is a child of the card and not of the green button, so
    /// moving the button leaves it behind.
    /// </summary>
    static Template Upgrade(int type, string art, Words caption) =>
        Card($"skill_{type}", 248, 210,
            Icon($"home/upgrade-{art}", 104).At(-62, 40),
            Text("name", caption, Lettering.Heading.Sized(40)).Size(108, 54).At(52, 62),
            Text("txtLv", "", Lettering.Heading.Sized(34) with { Fill = Hue.Blue.Outline() }).Size(108, 46).At(52, 14),
            Picture("fg", "ui/button-green").Size(220, 72).At(0, -54).Add(
                Icon("ui/coin", 50).Named("jb").At(-70, 3),
                Icon("ui/video", 62).Named("ad").At(92, 18).Turned(-8),
                Icon("ui/video", 50).Named("ad02").At(-70, 3)),
            Text("coin", "", Lettering.On(Hue.Green).Sized(38)).Size(110, 54).At(10, -51))
        .At((type - 2.5f) * 260, 0).Clickable();

    /// <summary>
    /// The level text is built empty. The size and the rows of buttons at -240 and -420 match those
    /// of the coming-soon popup, so change both to keep them alike.
    /// </summary>
    static Template UnlockPopup() =>
        Overlay("unlockLevelPanel",
            Popup("popup", Words("解锁模式", "Locked"), 880, 1180,
                Showcase.Well(220, Icon("ui/lock", 190).At(190, -110).Turned(-10)),
                Showcase.Robot("playerImage", 400).At(-40, 220),
                Text("txtUnlockLevel", "", Lettering.Body.Sized(52)).Size(740, 110).At(0, -90),
                IconButton("btnUnlock", "ui/icon-play", Words("去闯关", "Play levels"), Hue.Green, 660).At(0, -240),
                VideoButton("btnVideoUnlock", Words("立即解锁", "Unlock now"), 660).At(0, -420),
                CloseButton("btnClose").InCorner()));

    static Template ComingSoonPopup() =>
        Overlay("functionDevPanel",
            Popup("popup", Words("敬请期待", "Coming soon"), 880, 1180,
                Showcase.Well(220, Picture("roadworks", "home/roadworks")),
                Text("Text", Words("这个玩法正在开发中", "We are still building this one."), Lettering.Body).Size(740, 110).At(0, -90),
                IconButton("playRobotBtn", "home/friends", Words("和机器人对战", "Play the robot"), Hue.Green, 660).At(0, -240),
                VideoButton("addSpeedBtn", Words("加速开发", "Hurry us up"), 660).At(0, -420),
                CloseButton("close").InCorner()));
}
