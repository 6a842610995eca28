/*
 * Builds the three pages around a match as templates. Entry is a page of its own that VersusPack
 * registers, while Capitulation and Result are placed inside the match canvas by VersusHud. Result
 * builds its win and lose variants through the shared Outcome builder, and a single row of buttons
 * serves both. Nothing here decides which page shows; the code only lays out named nodes and
 * attaches the panel types.
 */
namespace GrabArm.Content;

/// <summary>The pages that frame a match: the way in, giving up, and the result.</summary>
static class VersusPages
{
    static readonly Words Pitch =
        new("和机器人大战三回合，\n把宝物抢进自己的筐里！", "Three rounds against the robot.\nGet the prizes into your bin!");

    /// <summary>
    /// The free-try button stands outside the popup, as its sibling. The popup is 1240 high and
    /// centred at y 100, so it ends at -520, and the button, 170 high at -650, begins at -565, just
    /// below it. The two portraits bob by 18 and -18, so they move against each other.
    /// </summary>
    public static Template Entry() =>
        Page<MultiPlayerPanel>(
                Dimmer(),
                Popup("popup", Words("机器人对战", "Robot battle"), 940, 1240,
                    Picture("poster", "versus/card").Size(800, 500).At(0, 220).Add(
                        Picture("town", "versus/town").Size(740, 222).At(0, -128),
                        Sunburst(480),
                        Picture("popPlayerImage").Size(330, 330).At(-220, 10).Bobbing(18),
                        Icon(Fighters.Portrait, 330).At(220, 28).Bobbing(-18),
                        Picture("badge", "versus/versus-badge").Size(250, 220).At(0, -120).Pulsing()),
                    Text("rules", Pitch, Lettering.Body).Size(780, 150).At(0, -130),
                    Icon("ui/coin", 84).At(-250, -262),
                    Text("pay", Words("每得1分奖励10金币", "10 coins a point"), Lettering.Heading.Sized(52)).Size(500, 80).At(56, -262),
                    VideoButton("MP_unLockBtn", Words("解锁对战", "Unlock"), 560).At(0, -440),
                    CloseButton("MP_returnBtn").InCorner()).At(0, 100),
                TextButton("MP_firstFreeBtn", Words("首次免费", "First one free"), Hue.Green, 640, 170).At(0, -650).Pulsing())
            .PopsIn();

    /// <summary>
    /// The two buttons are 440 wide and centred 245 to either side, which leaves 50 between leaving
    /// and playing on.
    /// </summary>
    public static Template Capitulation() =>
        Overlay("capitulatePanel",
            Popup("popup", Words("要认输吗", "Give up?"), 1120, 700,
                Icon("versus/flag-button", 230).At(-330, 50).Swaying(6),
                Text("warning", Words("现在退出，\n就得不到任何金币。", "If you leave now, you won't get any coins."),
                    Lettering.Body.Sized(52)).Size(620, 220).At(140, 50),
                TextButton("CPExitBtn", Words("认输退出", "Give up"), Hue.Red, 440, 140).At(-245, -200),
                TextButton("CPcontinueBtn", Words("继续对战", "Keep playing"), Hue.Green, 440, 140).At(245, -200)).At(0, -20));

    /// <summary>
    /// Confetti is added to the win overlay itself and not to its emblem, so its offsets are
    /// measured from the page and it can fall on both sides of the panel. The button row lies
    /// outside both outcomes and starts hidden, apart from them.
    /// </summary>
    public static Template Result() =>
        Page<SettlementPanel>(
            Outcome("win", Words("对战胜利", "You win!"), Hue.Yellow, Words("你是抓取冠军！", "You are the grab champion!"),
                    Sunburst(520), Icon("versus/trophy", 330).SpringsUp(0.2f), Twinkles(380, 340))
                .Add(Confetti().At(-560, -100), Confetti().At(560, -100)),
            Outcome("lose", Words("对战失败", "You lose"), Hue.Blue, Words("别灰心，再来一局吧！", "Chin up. Have another go!"),
                Icon("skins/hurt", 300).At(0, -50), Picture("cloud", "versus/rain-cloud").Size(210, 175).At(30, 116).Bobbing(10)),
            Group("btnNode",
                    IconButton("exitBtn", "ui/icon-home", Words("返回主页", "Home"), Hue.Blue, 480, 150).At(-270, -400),
                    IconButton("againBtn", "ui/icon-replay", Words("再来一次", "Play again"), Hue.Green, 480, 150).At(270, -400),
                    RoundButton("shareBtn", "ui/icon-share", Hue.Purple).At(620, -400))
                .PopsIn().Hidden());

    /// <summary>
    /// The name prefixes the nodes that differ between outcomes: "win" gives winPage and
    /// winCoinText, "lose" gives losePage and loseCoinText. The emblem pieces hang under one node
    /// at (-310, -30), so their own offsets count from there and leave the right half to the remark
    /// and the reward.
    /// </summary>
    static Template Outcome(string name, Words title, Hue hue, Words remark, params Template[] emblem) =>
        Overlay($"{name}Page",
            Panel("panel", 1240, 700,
                Node("emblem", emblem).At(-310, -30),
                Ribbon("title", title, hue).Anchor(0.5f, 1).At(0, -24),
                Text("remark", remark, Lettering.Heading.Sized(54)).Size(600, 90).At(230, 110),
                Inset("reward", 560, 230,
                    Icon("ui/coins", 170).At(-160, 0),
                    Text($"{name}CoinText", "0", Lettering.Title.Sized(120)).Size(320, 170).At(96, 0)).At(230, -90)).At(0, 60));
}
