/*
 * Lays out the match tutorial as two sheets of three lessons inside one popup. Sheets builds the
 * popup through Rules and Skills, which describe each lesson to Lesson and let Sheet spread them
 * in a row. At first only the rules and the Next button show; the skills sheet and the start
 * button are hidden. Both buttons occupy the same place, so only one of them should show at a
 * time.
 */
using GrabArm.AIModeTest;

namespace GrabArm.Content;

/// <summary>The two sheets that explain the match: its rules, then its skills.</summary>
static class VersusTutorial
{
    /// <summary>
    /// Lesson cards are 520 wide, so this pitch leaves 40 between neighbours.
    /// </summary>
    const float LessonPitch = 560;
    const string Hero = "skins/1001";

    /// <summary>
    /// AIGrade gets its AISceneUI by searching upwards from its own node, so the sheets must hang
    /// below a node that carries one, as they do in VersusHud.Canvas.
    /// </summary>
    public static Template Sheets() =>
        Overlay("grade",
                Popup("popup", Words("对战玩法", "How to battle"), 1860, 860, Rules(), Skills().Hidden()).At(0, 10),
                TextButton("NextBtn", Words("下一页", "Next"), Hue.Blue, 460, 140).At(0, -440),
                TextButton("startBtn", Words("开始对战", "Battle!"), Hue.Green, 460, 140).At(0, -440).Pulsing().Hidden())
            .With<AIGrade>(sheets => sheets.AISceneUI = sheets.Node.GetInParents<AISceneUI>()!);

    /// <summary>
    /// The points, rounds and minutes are plain text and are not read from the match code, so a
    /// change to the scoring or the clock has to be repeated here in both languages.
    /// </summary>
    static Template Rules() => Sheet("sheet1",
        Lesson(Words("抓住宝物", "Grab prizes"),
            Words("用摇杆飞到宝物上方，\n按抓取键把它抓起", "Fly over a prize and press the grab button."),
            Icon(Hero, 220).At(0, 60).Bobbing(12),
            Icon("controls/grab", 120).At(170, 70),
            Worth("duck", 1, -150), Worth("gift", 2, 0), Worth("gem", 3, 150)),
        Lesson(Words("投进蓝筐", "Fill the blue bin"),
            Words("每投进一件宝物，\n对手的栏杆就升高一截", "Each delivery raises the barrier at your rival's bin."),
            Picture("bin", "versus/bin-front").Size(300, 156).At(0, -70),
            Icon("versus/duck", 110).At(0, -10).Bobbing(-14, 1.2f),
            Icon("versus/drop-arrow", 90).At(0, 104).Bobbing(-14, 1.2f)),
        Lesson(Words("争夺奖杯", "Win the trophy"),
            Words("共三回合，每回合两分钟，\n奖杯价值10分", "Three rounds of two minutes. The trophy is worth 10."),
            Sunburst(320),
            Icon("versus/trophy", 220),
            Text("worth", "+10", Lettering.Title.Sized(80)).Size(180, 110).At(150, -90)));

    static Template Skills() => Sheet("sheet2",
        Lesson(Words("吸取", "Suction"),
            Words("按住吸取键，\n一次带走一堆宝物", "Hold the button to carry a whole heap at once."),
            Picture("beam", "versus/suction-beam").Size(190, 220).At(-30, -56),
            Icon(Hero, 160).At(-30, 88),
            Icon("versus/gem", 76).At(-56, -36).Bobbing(14, 1),
            Icon("versus/battery", 76).At(2, -100).Bobbing(18, 1.3f),
            Control("suction-button")),
        Lesson(Words("拳击", "Punch"),
            Words("靠近后出拳，\n打晕对手并打落宝物", "Stun your rival up close and make it drop its load."),
            Picture("arm", "versus/punch-arm").Size(90, 228).At(-20, 24).Turned(-84),
            Icon(Hero, 170).At(-150, 24),
            Icon(Fighters.Portrait, 170).At(140, 30).Turned(-18),
            Picture("swirl", "versus/stun-swirl").Size(130, 48).At(160, 112).Swaying(10, 0.6f),
            Control("punch-button")),
        Lesson(Words("蛛网", "Web"),
            Words("每投进三件宝物，\n获得五发减速蛛网", "Three deliveries earn five webs to slow your rival."),
            Icon(Fighters.Portrait, 190).At(-20, 10),
            Icon("versus/web", 290).At(-20, 0).Pulsing(),
            Control("web-button")));

    /// <summary>
    /// Subtracting 1 from the index centres a row of exactly three: the lessons land at x -560, 0
    /// and 560. Another count would need a different offset.
    /// </summary>
    static Template Sheet(string name, params Template[] lessons) =>
        Picture(name).Fill().Add(lessons.Select((lesson, index) => lesson.At((index - 1) * LessonPitch, 0)));

    static Template Lesson(Words heading, Words text, params Template[] scene) =>
        Node("lesson",
            Picture("scene", "versus/card").Size(520, 350).At(0, 110).Add(scene),
            Text("heading", heading, Lettering.Heading).Size(520, 84).At(0, -118),
            Text("text", text, Lettering.Body.Sized(38)).Size(500, 150).At(0, -232));

    /// <summary>
    /// The figure is a child of the item's icon, so the pair moves as one; a gift at x 0 is drawn
    /// at -10 with its "+2" 48 to the right and a little lower.
    /// </summary>
    static Template Worth(string item, int points, float x) =>
        Icon($"versus/{item}", 104).At(x - 10, -100).Add(Text("worth", $"+{points}", Lettering.Bold.Sized(44)).Size(80, 60).At(48, -34));

    /// <summary>
    /// Puts the button in the lower right corner of the card. Its edge reaches 186 + 55 = 241,
    /// inside the card's half width of 260.
    /// </summary>
    static Template Control(string art) => Icon($"versus/{art}", 110).At(186, -104);
}
