/*
 * Lays out the home page as one tree of templates, built when the factory given to AddPage runs.
 * Register chains the groups from the scenery to the popups, and each helper returns one template
 * or an array of them. Most places count from the middle of the page, while the sky, the land and
 * the dock hold to its upper or lower edge. MainPanel and LevelBarPage sit on the page itself.
 * What depends on the player, such as balances and timers, is built empty or hidden.
 */
namespace GrabArm.Content;

/// <summary>
/// The home page, from the top down: balances, the robot between the daily things and the stores, the play button, the modes,
/// the upgrades, and the dock of what is still to come.
/// </summary>
sealed partial class HomePagePack : ContentPack
{
    const float TopRow = 1082;
    /// <summary>
    /// Shared by the energy bar and the timer of unlimited energy, which are separate nodes and
    /// must move together.
    /// </summary>
    const float PowerX = -200;
    const float SideX = 440;
    /// <summary>
    /// The rays and the tap area are placed from this as well, so the whole group moves with it.
    /// </summary>
    const float RobotY = 606;

    protected override void Register() => AddPage("MainPanel", () =>
        Page<MainPanel>(Scenery())
            .Add(Text("logo", Words("抓抓机械臂", "Grab Arm"), Lettering.Title.Sized(158)).Size(980, 220).At(0, 922))
            .Add(Hero())
            .Add(TopBar())
            .Add(SideButtons())
            .Add(ModeCards())
            .Add(Upgrades(), Dock(), UnlockPopup(), ComingSoonPopup())
            .With<LevelBarPage>());

    /// <summary>
    /// The sky hangs from the upper edge and the land stands on the lower one, so a taller screen
    /// parts them instead of baring an edge. The sails are a child of the windmill, so they spin
    /// without turning the mill.
    /// </summary>
    static Template Scenery() =>
        Group("scenery",
            Picture("sky", "home/sky").Anchor(0.5f, 1).Pivot(0.5f, 1),
            Icon("ui/rays", 1100).Scaled(1.7f).At(0, RobotY - 60).Opacity(0.55f).Spinning(-5),
            Drifting(Picture("balloon", "home/balloon").Scaled(0.7f).At(-270, 440), 0, 60, 9),
            Drifting(Picture("cloud", "home/cloud").At(-440, 830), 110, 0, 22),
            Drifting(Picture("cloud", "home/cloud").Scaled(1.2f).At(400, 590), -120, 0, 28),
            Drifting(Picture("cloud", "home/cloud").Scaled(0.6f).At(230, 430).Opacity(0.8f), 70, 0, 17),
            Picture("land", "home/land").Anchor(0.5f, 0).Pivot(0.5f, 0),
            Icon("farm/barn", 150).At(-240, 226),
            Icon("farm/windmill", 140).At(236, 230).Add(Icon("farm/windmill-sails", 150).At(0, 42).Spinning(-24)));

    /// <summary>
    /// The path ends where it began, so the loop closes without a jump. The callers give each
    /// picture a different time, which keeps the clouds from moving in step.
    /// </summary>
    static Template Drifting(Template picture, float x, float y, float seconds) =>
        picture.Animated(new Clip("drift", seconds).Loop().Move("", (0, 0), (x, y), (0, 0)));

    /// <summary>
    /// The tap area is a picture without art, kept outside playerRoot so that it doesn't bob or
    /// shrink with the robot. It reaches from 136 to 796 and so stays clear of the play button,
    /// whose upper edge is at 44 + 82 = 126.
    /// </summary>
    static Template[] Hero() =>
    [
        Node("playerRoot",
            Picture("arm", "home/arm").Size(346, 385).Pivot(0.5f, 0.96f).At(0, -186).Swaying(5, 3.2f),
            Picture("player").Size(440, 440),
            Twinkles(520, 420)).At(0, RobotY).Scaled(0.9f).Bobbing(22, 2.6f),
        Picture("btnLvPlayer").Size(400, 660).At(0, RobotY - 140).Clickable(),
        IconButton("btnLvList", "ui/icon-play", Words("开始闯关", "Play"), Hue.Green, 660, 164).At(0, 44).Pulsing(0.035f, 1.4f),
    ];

    /// <summary>
    /// The timer is not a child of the power node, so hiding that node wouldn't hide the timer.
    /// </summary>
    static Template[] TopBar() =>
    [
        RoundButton("btnSet", "ui/icon-settings", Hue.Blue, 104).At(-468, TopRow),
        Node("power",
            ProgressBar("Slider", 310, 76).Add(
                Icon("ui/energy", 108).At(-150, 2),
                Icon("ui/energy-unlimited", 108).Named("ImgPowerTime").At(-143, 1).Hidden(),
                Text("Text", "", Lettering.Bold.Sized(48)).Size(200, 70)),
            RoundButton("add", "ui/icon-plus", Hue.Green, 88).At(166, -2)).At(PowerX, TopRow),
        Text("txtUnlimitedPowerTime", "", Lettering.Bold.Sized(36)).Size(210, 60).At(PowerX + 16, TopRow).Hidden(),
        Counter("coin", "ui/coin", "", 250).At(180, TopRow),
        Counter("medal", "ui/star", "", 170).At(435, TopRow),
    ];

    static Template[] SideButtons() =>
    [
        SideButton("btnSignIn", "home/sign-in", Hue.Blue, Words("签到", "Sign in"), -SideX, 0).Add(NoticeDot("red")),
        SideButton("btnOnline", "ui/gift", Hue.Yellow, Words("在线奖励", "Free gift"), -SideX, 1).Add(
            Text("txtOnlineTime", "", Lettering.Bold.Sized(36)).Size(150, 52).At(0, 78).Tinted(Palette.Gold),
            NoticeDot("imgOnlineGet").Hidden()),
        SideButton("btnUnlimitedPower", "ui/energy-unlimited", Hue.Purple, Words("无限体力", "Energy"), -SideX, 2),
        SideButton("btnShop", "home/shop", Hue.Green, Words("商店", "Shop"), SideX, 0),
        SideButton("btnStage", "home/wardrobe", Hue.Yellow, Words("衣柜", "Wardrobe"), SideX, 1),
        SideButton("gashaponBtn", "home/gashapon", Hue.Purple, Words("扭蛋", "Gashapon"), SideX, 2).Add(
            Badge("free", Words("免费", "FREE"), 120).At(-58, 62).Turned(12).Pulsing(0.1f)),
        SideButton("btnAddDesk", "ui/icon-home", Hue.Blue, Words("添加到桌面", "Add to home"), SideX, 3),
    ];

    /// <summary>
    /// The sign of x picks the side, and rows count downward from 0: 730, 494, 258, 22. The picture
    /// is resized through its child's name, "icon", which RoundButton has to provide.
    /// </summary>
    static Template SideButton(string name, string icon, Hue hue, Words caption, float x, int row) =>
        RoundButton(name, icon, hue, 160).Edit("icon", picture => picture.Size(118, 118))
            .Captioned(caption, 176).At(x, 730 - row * 236);

    /// <summary>
    /// The level bar is a child of the dock, so it keeps its distance from the lower edge of the
    /// screen and not from the middle of the page. Three buttons of 330 set 350 apart leave gaps of
    /// 20 and end at 515, within the dock's half width of 540.
    /// </summary>
    static Template Dock() =>
        Picture("BottomPin", "home/dock").Size(1080, 150).Anchor(0.5f, 0).Pivot(0.5f, 0).Add(
            LevelBar.Build().At(0, 945),
            DockButton("btnAdventureMode", "home/compass", Words("冒险", "Adventure"), -350),
            DockButton("btnHonorChallenge", "ui/trophy", Words("荣誉挑战", "Challenge"), 0),
            DockButton("btnFriends", "home/friends", Words("好友", "Friends"), 350));

    /// <summary>
    /// The picture has no art and only gives the button its tap area. The lock is part of every
    /// dock button, so one that opens for play needs it taken out or hidden.
    /// </summary>
    static Template DockButton(string name, string icon, Words caption, float x) =>
        Picture(name).Size(330, 140).At(x, -6).Clickable().Add(
            Icon(icon, 112).At(0, 36),
            Icon("ui/lock", 46).At(52, 8),
            Text("Text", caption, Lettering.Bold.Sized(38)).Size(300, 54).At(0, -40));
}
