/*
 * Builds the landscape screen on which the opponent's settings are chosen, as three roots: the
 * orientation, the camera and a canvas with one AIConfigUI page. The popup holds the choices on
 * the left and the sliders on the right, with two buttons below. Nothing here reads or applies a
 * setting; the code only lays out named controls with their starting states.
 */
using GrabArm.AIModeTest;

namespace GrabArm.Content;

/// <summary>The developers' scene for tuning the opponent.</summary>
static class TuningScene
{
    /// <summary>
    /// Both columns are laid out to this width, and Caption() measures its left edge from it. At
    /// 1000 each, they fit side by side in the popup's 2200.
    /// </summary>
    const float ColumnWidth = 1000;

    public static Template[] Roots() =>
    [
        ScreenTurn.To(Orientation.Landscape),
        MainCamera(Harbour.Dusk),
        ScreenCanvas("Canvas", Orientation.Landscape,
            Page<AIConfigUI>(
                Backdrop("versus/sky"),
                Popup("popup", Words("对手调试", "Opponent tuning"), 2200, 900, Values().At(530, 0), Choices().At(-520, 0)).At(0, 0),
                TextButton("returnBtn", Words("返回游戏", "Back"), Hue.Blue, 440, 130).At(-260, -452),
                TextButton("StartBtn", Words("开始测试", "Test room"), Hue.Green, 440, 130).At(260, -452))),
    ];

    /// <summary>
    /// A ToggleGroup ties the tabs of the preset and method rows, so that one choice replaces
    /// another. The arena row has none, so conveyor and barriers switch independently.
    /// </summary>
    static Template Choices() => Node("choices",
        Row(Words("预设", "Preset"), 220,
            Choice("toggleLow", Words("低", "Low"), 0),
            Choice("toggleMid", Words("中", "Middle"), 1, isOn: true),
            Choice("toggleHeight", Words("高", "High"), 2)).With<ToggleGroup>(),
        Row(Words("等级", "Grade"), 70,
            Chooser("dropdown", 750,
                Words("低：最远的宝物", "Low: farthest item"),
                Words("中：任意宝物", "Middle: any item"),
                Words("高：最近的宝物", "High: nearest item")).At(105, 0)),
        Row(Words("方式", "Method"), -80,
            Choice("GrabTG", Words("抓取", "Grab"), 0),
            Choice("Adsorb", Words("吸取", "Suction"), 1),
            Choice("GrabADAdsorb", Words("两者", "Both"), 2, isOn: true)).With<ToggleGroup>(),
        Row(Words("场地", "Arena"), -230,
            Choice("Coveyor", Words("传送带", "Conveyor"), 0),
            Choice("Obstacle", Words("栏杆", "Barriers"), 1, isOn: true)));

    static Template Values() => Inset("values", ColumnWidth, 620,
        Value("reactionSpeedMin", Words("最短反应", "Reaction from"), 230),
        Value("reactionSpeedMax", Words("最长反应", "Reaction to"), 115),
        Value("moveSpeed", Words("移动速度", "Speed"), 0),
        Value("traceTargetSpeed", Words("寻路间隔", "Replan every"), -115),
        Value("AttackThinkValue", Words("攻击欲望", "Aggression"), -230));

    static Template Row(Words caption, float y, params Template[] controls) =>
        Node("row", Caption(caption, 180)).Add(controls).At(0, y);

    /// <summary>
    /// Places 0, 1 and 2 fall at x = -150, 105 and 360, which leaves 11 between tabs 244 wide. The
    /// 750 wide dropdown, centred on 105, lines up with all three.
    /// </summary>
    static Template Choice(string name, Words caption, int place, bool isOn = false) =>
        Tab(name, caption, 244, 104).At(-150 + 255 * place, 0).Edit<Toggle>(toggle => toggle.IsOn = isOn);

    /// <summary>
    /// The name is the stem for the children: "moveSpeed" gives "SlidermoveSpeed" and
    /// "TextmoveSpeed". The text starts empty.
    /// </summary>
    static Template Value(string name, Words caption, float y) =>
        Node(name,
            Caption(caption, 270),
            DragBar($"Slider{name}", 460, 0, 1).At(70, 0),
            Text($"Text{name}", "", Lettering.Heading.Sized(50)).Size(130, 70).At(410, 0)).At(0, y);

    /// <summary>
    /// Whatever its width, a caption begins 30 inside the column. At width 180 its centre is at
    /// -380 and its left edge at -470, and at 270 the centre moves to -335 and the edge stays.
    /// </summary>
    static Template Caption(Words caption, float width) =>
        Text("caption", caption, Lettering.Heading.Sized(48).Left()).Size(width, 70).At((width - ColumnWidth) / 2 + 30, 0);
}
