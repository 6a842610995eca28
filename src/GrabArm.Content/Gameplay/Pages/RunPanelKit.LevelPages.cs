/*
 * Builds the overlays for a running level: pause, tips, and the offers to skip it, finish it early
 * or buy more grabs. The three offers go through Question, which puts the picture at y 220 and the
 * buttons at -215 and -385, so a change there moves them all. PausePage and TipsPage have their
 * own layouts. PausePage adds its y to every part: the main line's 290 lifts "pconBtn" from -210
 * to 80. Only templates are made here, and the node names are the link to the panel classes.
 */
namespace GrabArm.Content;

// The pages that lie over a running level.
static partial class RunPanelKit
{
    /// <summary>The pause page; "tag/Text" names the mode.</summary>
    public static Template PausePage(Words mode, float y = 0) => Overlay("pausePage",
        Popup("bg", Words("暂停", "Paused"), 860, 1060,
            Icon("ui/glow", 520).At(0, 210).Tinted(Palette.Gold.Faded(0.6f)),
            Picture("playerImage").Size(340, 340).At(0, 220).Bobbing(14),
            Text("txtTips", Words("休息一下，马上回来！", "Catch your breath!"), Lettering.Body).Size(700, 80).At(0, -70)).At(0, y),
        Badge("tag", mode, 300).At(0, y + 16),
        IconButton("pconBtn", "ui/icon-play", Words("继续游戏", "Resume"), Hue.Green, 690).At(0, y - 210),
        IconButton("pconPlayAgain", "ui/icon-replay", Words("重来", "Retry"), Hue.Blue, 340, 130).At(-176, y - 385),
        IconButton("giveupBtn", "ui/icon-home", Words("退出", "Quit"), Hue.Red, 340, 130).At(176, y - 385));

    /// <summary>
    /// The round button serves as a mere picture here. Switching off Interactable keeps it from
    /// taking taps, which leaves the choice to "btnSkip" and "btnContinue".
    /// </summary>
    public static Template SkipPage() => Question("skipPage", Words("跳过关卡", "Skip level"),
        RoundButton("picture", "ui/icon-skip", Hue.Purple, 260).Edit<Button>(button => button.Interactable = false),
        Words("卡住了吗？看个视频，直接过关！", "Stuck? Watch a video and pass this level!"),
        VideoButton("btnSkip", Words("跳过", "Skip"), 600),
        TextButton("btnContinue", Words("继续挑战", "Keep trying"), Hue.Blue, 600, 140));

    /// <summary>The offer to finish early.</summary>
    public static Template AheadPage() => Question("aheadPage", Words("目标达成", "Goal reached"),
        Icon("ui/trophy", 300),
        Words("现在就能过关。多收集一些，奖励更多！", "You can finish now, or collect more for a bigger reward!"),
        IconButton("pass", "ui/icon-flag", Words("立即完成", "Finish now"), Hue.Green, 600),
        TextButton("continue", Words("继续收集", "Keep going"), Hue.Blue, 600, 140));

    /// <summary>
    /// "imgPlayer" gets a size but no art here, so its sprite has to come from the code that uses
    /// the page. The 99 in the caption is plain text and must be kept in step with the number of
    /// grabs that the button really gives.
    /// </summary>
    public static Template AddWalkPage() => Question("addWalkPage", Words("步数不足", "Last grab"),
        Picture("imgPlayer").Size(320, 320),
        Words("只剩最后一步了！", "Only one grab is left!"),
        VideoButton("addWalkBtn", Words("步数+99", "+99 grabs"), 600),
        TextButton("closeWalkBtn", Words("不用了", "No, thanks"), Hue.Blue, 600, 140));

    /// <summary>The tips page. The pictures go into "imgTips", 760 by 520, under a cover that a video removes.</summary>
    public static Template TipsPage(params IEnumerable<Template> pictures) => Overlay("tipsPage",
        Popup("bg", Words("提示", "Tip"), 920, 940, Inset("well", 780, 540).At(0, 50)),
        Node("imgTips", pictures).Size(760, 520).At(0, 50),
        Node("txtTip", Icon("ui/icon-tip", 170).At(0, 250).Swaying(6)).Size(700, 280).At(0, -50)
            .With<Label>(label => label.Style = Lettering.Body.Sized(54)),
        Picture("btnTipMask", "ui/card-gold").Size(780, 540).At(0, 50).Clickable().Add(
            Icon("ui/video", 190).At(0, 70).Pulsing(),
            Text("Text", Words("看视频，揭晓答案", "Watch a video to see the answer"), Lettering.Body).Size(660, 150).At(0, -110)),
        TextButton("btnClose", Words("知道了", "Got it")).At(0, -330));

    /// <summary>A picture, a sentence and two buttons.</summary>
    public static Template Question(string name, Words title, Template picture, Words sentence, Template yes, Template no) => Overlay(name,
        Popup("bg", title, 860, 1060, Sunburst(560).At(0, 210), Text("Text", sentence, Lettering.Body).Size(700, 150).At(0, -40)),
        picture.At(0, 220),
        yes.At(0, -215),
        no.At(0, -385));
}
