/*
 * Registers the endless scene's in-world signs: the height lines, the lost-heart sign, the
 * blinking fall warning and the clickable treasure box. The height lines share one root at the
 * tower's floor, where EndLessHeightLine drives them, and Line and Dashes build their common look.
 * The other signs are separate objects, each with its own component on the root.
 */
namespace GrabArm.Content;

/// <summary>
/// What tells the player about the tower from inside the world: the height lines, the warnings and the treasure box.
/// </summary>
sealed class EndLessSigns : ContentPack
{
    const int LineOrder = 30;
    /// <summary>
    /// Far above the lines at 30 and their plates at 31, so that a warning is not covered by them.
    /// </summary>
    const int SignOrder = 130;
    /// <summary>
    /// The plates' offset of 3.7 in Line is a separate number, so a new length here does not move
    /// them along.
    /// </summary>
    const float LineLength = 9;

    protected override void Register()
    {
        AddSceneObject(EndLessDefine.Scene, "HeightLine", HeightLine);
        AddSceneObject(EndLessDefine.Scene, "EndLessUnderAttack", static () =>
            Node("sign", WorldCanvas("rising", SignOrder, Node("loss",
                    Icon("endless/heart-broken", 130).At(-50, 0),
                    Text("Text", "-1", Lettering.On(Hue.Red).Sized(96)).Size(130, 130).At(76, 0)).At(0, 130).SpringsUp()))
                .With<EndLessUnderAttack>());
        // One blink lasts 0.4 seconds and starts and ends at the same scale and opacity, so it
        // loops without a jump; the delay of 1.2 seconds is three whole blinks.
        AddSceneObject(EndLessDefine.Scene, "EndLessFallWarning", static () =>
            Prop("endless/warning", SignOrder)
                .Animated(new Clip("blink", 0.4f).Loop().Scale("", 0.85f, 1.1f, 0.85f).Fade("", 0.5f, 1, 0.5f))
                .With<ParticleDestroy>(end => end.DelayTime = 1.2f));
        AddSceneObject(EndLessDefine.Scene, "TreasureBox", static () =>
            Picture("box").Size(220, 220).Clickable().With<EndLessTreasureBox>()
                .Add(Sunburst(360), Wing(-1), Wing(1), Icon("ui/chest", 170).Swaying(6, 1.2f)));
    }

    /// <summary>
    /// The pivot lies near the picture's right edge, where the wing meets the box, so it sways
    /// about its root. A scale of -side leaves the left wing as drawn and mirrors the right one,
    /// pivot included.
    /// </summary>
    static Template Wing(int side) =>
        Node("side", Picture("wing", "endless/wing").Pivot(0.93f, 0.28f).Swaying(22, 0.5f)).At(side * 60, 0).Scaled(-side, 1);

    /// <summary>
    /// Only stepLine starts visible; the other three stay hidden until they are shown.
    /// magicBlockLine is bare dashes without a plate, so it has no text to set.
    /// </summary>
    static Template HeightLine() =>
        Node("HeightLine",
                Line("historyLine", Palette.Gold, -1, Icon("ui/trophy", 84).At(-104, 14)).Hidden(),
                Line("stepLine", Color.Hex(0xc583ff), 1, Icon("endless/wand", 90).At(-92, 12)),
                Node("magicBlockLine", Dashes(Color.Hex(0xff8fe0))).Hidden(),
                Line("node", Color.Hex(0x6fdc3c), -1).Hidden())
            .At(EndLessDefine.TowerX, EndLessDefine.ENDLESS_BOTTOM_YVALUE)
            .With<EndLessHeightLine>(line => (line.historyColor32, line.txtColor) = (Color.Hex(0xff5b62), Color.Hex(0xfff27a)));

    /// <summary>A dashed line with a plate on its left (-1) or right (1) end, which stays on the screen.</summary>
    static Template Line(string name, Color color, int side, params IEnumerable<Template> badges) =>
        Node(name,
            Dashes(color),
            WorldCanvas("Canvas", LineOrder + 1,
                Picture("Image", "endless/plate").Size(220, 80).Tinted(color)
                    .Add(Text("Text", "", Lettering.Bold.Sized(46)).Size(160, 66).At(badges.Any() ? 14 : 0, 2))
                    .Add(badges)).At(side * 3.7f, 0).With<EndLessLinePlate>());

    static Template Dashes(Color color) => Prop("endless/line", LineOrder).Tiled(LineLength, 0.16f).Tinted(color);
}
