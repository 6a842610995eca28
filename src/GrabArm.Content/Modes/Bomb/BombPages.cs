/*
 * Builds the bomb mode's pages: the home scene's entry popup, the loading page, the intro with its
 * three lessons, and the page shown during a run. Register ties each builder to the path its page
 * is known by. The builders lay out nodes and give them names, while the panel type passed to Page
 * or IntroPage stands for the behaviour. Small helpers such as Offer, SideButton and Upgrade keep
 * repeated parts alike.
 */
using GrabArm.BombMode;

namespace GrabArm.Content;

/// <summary>The pages of the bomb mode, and the home scene's page that leads into it.</summary>
sealed class BombPages : ContentPack
{
    const string BombArt = "bomb/bomb-normal";

    /// <summary>
    /// Starts from the shared intro page and adjusts its "tips" and "btn" nodes, so both names must
    /// exist there. The lesson cards are 330 wide and placed at 345 * (step - 2), that is at -345,
    /// 0 and 345, which leaves gaps of 15.
    /// </summary>
    public static Template Intro() => RunPanelKit.IntroPage<BombEnterPanel>(BombArt)
        .Edit("tips", bomb => bomb.Size(330, 330))
        .Edit("btn", start => start.At(0, -990))
        .Add(
            Lesson(1, Words("对准炸弹\n按键抓起", "Fly over a bomb and grab it"),
                Icon("controls/grab", 130).At(-62, 0), Icon(BombArt, 150).At(68, 6)),
            Lesson(2, Words("先升高\n再飞到目标上方", "Lift it high over the target"),
                Icon("bomb/upgrade-arrow", 90).At(-78, 0).Bobbing(8, 0.9f), Icon("bomb/targets/cottage", 150).At(50, 0)),
            Lesson(3, Words("再按一次投弹\n有箭头就会射出", "Press again to drop or throw"),
                Icon("controls/grab", 130).At(-62, 0), Icon("robot/aim-arrow", 130).At(68, -22), Icon("bomb/bomb-point", 96).At(68, 40)));

    /// <summary>
    /// The builders are handed over as methods and not called here, so registering a page does not
    /// build it.
    /// </summary>
    protected override void Register()
    {
        AddPage("BombPanel", Entry);
        AddPage("ModeUI/BombMode/BombLoadPanel", Loading);
        AddPage("ModeUI/BombMode/BombEnterPanel", Intro);
        AddPage("ModeUI/BombMode/BombRunPanel", Run);
    }

    /// <summary>One of the three cards that show how a bomb is used.</summary>
    static Template Lesson(int step, Words caption, params Template[] pictures) =>
        Card($"step{step}", 330, 340,
            Node("picture", pictures).At(0, 62),
            Text("Text", caption, Lettering.Body.Sized(38)).Size(280, 110).At(0, -82)).At(345 * (step - 2), -660);

    /// <summary>
    /// The two choice cards are 390 wide and centred at -205 and 205, which leaves 20 between them
    /// and keeps them within the popup's 940. "playerImage" is given a size and a place here, but
    /// no art.
    /// </summary>
    static Template Entry() => Page<BombPanel>(
        Dimmer(),
        Popup("popup", Words("炸弹模式", "Bomb Mode"), 940, 1320,
            Sunburst(620).At(0, 340),
            Picture("playerImage").Size(360, 360).At(0, 350).Bobbing(12),
            Icon(BombArt, 260).At(-270, 290).Turned(14).Swaying(6),
            Icon("bomb/bomb-dart", 260).At(270, 290).Turned(-14).Swaying(6, 2),
            Text("Text", Words("抓起炸弹，把目标炸个精光！", "Grab the bombs and flatten the target!"), Lettering.Body).Size(800, 80).At(0, 110),
            Group("btnList",
                Choice("btnBomb", "castle", Words("拆建筑", "Demolish"), Hue.Green).At(-205, -250),
                Choice("btnBombPro", "monster", Words("炸巨怪", "Blast"), Hue.Purple).At(205, -250),
                CloseButton("btnClose").InCorner()))).PopsIn();

    /// <summary>The whole card is the button, so the pill on it is only a picture.</summary>
    static Template Choice(string name, string target, Words caption, Hue hue) =>
        Card(name, 390, 570,
            Icon($"bomb/targets/{target}", 350).At(0, 90),
            Picture("pill", hue.In("ui/button")).Size(340, 130).At(0, -180),
            Text("Text", caption, Lettering.On(hue).Sized(54)).Size(270, 80).At(0, -174)).Clickable();

    /// <summary>
    /// The spark is a child of the bomb's icon, so it stays on the fuse while the bomb sways.
    /// </summary>
    static Template Loading() => Page<BombLoadPanel>(
        Dimmer(),
        Sunburst(1100).At(0, 240),
        Icon(BombArt, 620).At(0, 240).Swaying(8, 0.7f).Add(Icon("bomb/spark", 130).At(86, 272).Pulsing(0.4f, 0.22f)),
        Text("Text", Words("正在准备炸药…", "Setting the charges…"), Lettering.Bold.Sized(64)).At(0, -170),
        ProgressBar("Slider", 820, 84).At(0, -310).Add(Text("num", "0%", Lettering.Bold.Sized(48)).Size(300, 70)));

    /// <summary>
    /// Holds the whole run interface at once: buttons, clock, five offers, and the pause, lose and
    /// win pages. The power-up and sword unlock offers pair a video button with a close button,
    /// while the three trial offers pass only the try button. "coerceUpBtn" occurs in four of the
    /// offers, so a search for it has to start at its own offer. On the pay card, "extraDes" and
    /// "extraText" begin as empty texts and "achiNode" as an empty node.
    /// </summary>
    static Template Run() => Page<BombRunPanel>(
        RunPanelKit.PauseButton("btnPause"),
        RunPanelKit.Clock(),
        SideButton("btnPowerUp", BombArt, Hue.Yellow, Words("升级", "Upgrade"), 0)
            .Add(Icon("bomb/upgrade-arrow", 64).At(46, 36).Bobbing(8, 0.9f)),
        SideButton("btnUnlockSword", "bomb/sword", Hue.Purple, Words("宝剑", "Sword"), 1).Edit("icon", sword => sword.Turned(140)),
        Offer("powerUpPage", Words("炸弹升级", "Bomb upgrade"), Upgrade(BombArt, "bomb/bomb-cluster"),
            Words("从本关起，连续五关\n使用更猛的炸弹！", "Mightier bombs for this level and the next four!"),
            VideoButton("powerUpBtn", Words("升级", "Upgrade"), 600), CloseButton("close").InCorner()),
        Offer("UpPage", Words("威力加倍", "Double power"), Upgrade(BombArt, BombArt),
            Words("本关免费体验：\n爆炸范围加倍！", "Free in this level: every blast reaches twice as far!"), TryButton()),
        Offer("ProUpPage", Words("分裂炸弹", "Split bombs"), Upgrade("bomb/bomb-debris", "bomb/bomb-cluster"),
            Words("本关免费体验：\n下一车炸弹会一分为三！", "Free in this level: the next bombs split in three!"), TryButton()),
        Offer("UnlockSwordPage", Words("解锁宝剑", "The sword"), SwordPicture(),
            Words("永久解锁！\n抓住剑柄飞过目标，把它切开。", "Yours for good! Grab its hilt and fly it through the target."),
            VideoButton("coerceUpBtn", Words("解锁", "Unlock"), 600), CloseButton("close").InCorner()),
        Offer("TrySwordPage", Words("试用宝剑", "Try the sword"), SwordPicture(),
            Words("宝剑就在右边！\n抓住剑柄飞过目标，把它切开。", "It waits on the right. Grab its hilt and fly it through the target!"), TryButton()),
        RunPanelKit.PausePage(Words("全都炸完", "Bomb Mode")),
        RunPanelKit.LosePage(canSkip: false),
        RunPanelKit.WinPage(),
        RunPanelKit.PayCard(Words("拆除奖励", "Demolition"), BombArt)
            .Add(Text("extraDes", "", Lettering.Body), Text("extraText", "", Lettering.Heading), Node("achiNode")));

    /// <summary>
    /// Row 0 sits at TopRow and each further row 200 lower, so a new button needs the next free row
    /// number.
    /// </summary>
    static Template SideButton(string name, string icon, Hue hue, Words caption, int row) =>
        RoundButton(name, icon, hue).Edit("icon", picture => picture.Size(124, 124)).Captioned(caption, 176)
            .At(RunPanelKit.SideColumn, RunPanelKit.TopRow - 200 * row);

    /// <summary>
    /// Places the picture and the accept button itself, so callers pass them without a position.
    /// The extra templates are added to the popup, not to the overlay around it, so a close
    /// button's InCorner refers to the popup's corner. The sunburst comes first to lie behind the
    /// picture.
    /// </summary>
    static Template Offer(string name, Words title, Template picture, Words sentence, Template accept, params Template[] more) =>
        Overlay(name,
            Popup("popup", title, 880, 1020,
                Sunburst(640).At(0, 170),
                picture.At(0, 170),
                Text("Text", sentence, Lettering.Body).Size(720, 160).At(0, -130),
                accept.At(0, -335)).Add(more));

    /// <summary>
    /// Shares its name with the video button of "UnlockSwordPage", so a rename has to cover both
    /// places.
    /// </summary>
    static Template TryButton() => TextButton("coerceUpBtn", Words("免费试用", "Try it"), Hue.Green, 600);

    /// <summary>
    /// Reads from left to right: the old bomb at 240, an arrow, then the new one at 400 in front of
    /// a pulsing flash. The difference in size matters for "UpPage", which passes the same art
    /// twice.
    /// </summary>
    static Template Upgrade(string before, string after) => Node("picture",
        Icon(before, 240).At(-260, -30),
        Icon("bomb/upgrade-arrow", 120).At(-90, -30).Turned(-90),
        Icon("bomb/blast-flash", 420).At(160, 0).Pulsing(),
        Icon(after, 400).At(160, 0));

    /// <summary>
    /// Each call makes a new template, so the two sword offers can each place their own.
    /// </summary>
    static Template SwordPicture() => Node("picture", Icon("bomb/sword", 500).Turned(130).Swaying(5), Twinkles(460, 360));
}
