/*
 * Builds the level buttons, the star chests and the marker that Journey places on the map. Each is
 * a node named by its caller or "marker", with a component on its root: LevelPage, LevelRewardBtn
 * or MapMarker. States such as locked, passed or claimed are separate children stacked in one
 * button, so the order of the children decides what covers what.
 */
using GrabArm.LevelMap;

namespace GrabArm.Content;

/// <summary>What the player taps on the map, and the marker of the next level.</summary>
static class MapPieces
{
    /// <summary>
    /// Measured from the middle of a button. The lock and the tick share it, so one badge takes the
    /// other's place; the chest's twinkles undo it with -BadgePlace to get back to the middle.
    /// </summary>
    static readonly Vector2 BadgePlace = new(84, 84);

    /// <summary>Lies over a locked level, whose tint alone would look muddy.</summary>
    static readonly Color Frost = Color.Hex(0x9cc8ff, 0.44f);

    /// <summary>
    /// "lockAd" holds both the frost and the lock, so a single node shows or hides the whole locked
    /// look. It comes after the rim and the icon because the frost has to lie over them. The tick
    /// and the notice dot start hidden, the lock doesn't.
    /// </summary>
    public static Template LevelButton(string name) =>
        Node(name,
            Picture("lvBtn", "map/level-face").At(0, 14).Clickable().Add(
                Picture("rim", "map/level"),
                Picture("imgIcon").Size(138, 138).At(0, 16),
                Node("lockAd",
                    Icon("map/disc", 162).Named("frost").At(0, 11).Tinted(Frost),
                    Icon("ui/lock", 88).At(BadgePlace).Add(Icon("ui/video", 50).At(30, -28))),
                NoticeDot("tipImg").Hidden(),
                Icon("ui/check", 100).Named("pass").At(BadgePlace).Hidden()),
            Picture("TextGroup", "map/plate").Size(200, 84).At(0, -88).Add(
                Text("Text", "", Lettering.Heading.Sized(58) with { Fill = Hue.Blue.Outline() }).Size(148, 76).At(0, 4)))
            .With<LevelPage>();

    // The tick lies under the badges of "lockImg", so it comes to light when the chest has been claimed.
    public static Template Chest(string name) =>
        Node(name,
            Picture("lvBtn", "map/prize-stand").Clickable().Add(
                Node("lvImg", Picture("skin").Size(176, 176), Icon("ui/chest", 168).Named("box")).At(0, 24).Bobbing(8),
                Icon("map/disc", 194).Named("lvBtnfg").At(0, 25).Tinted(Palette.Navy.Faded(0.3f)),
                Icon("ui/check", 66).At(BadgePlace),
                Node("lockImg",
                    Icon("ui/round-blue", 96).Named("lock").Add(Icon("ui/lock", 62).Named("icon").At(0, 3)),
                    Icon("ui/dot", 92).Named("tip").Pulsing(0.18f, 0.7f).Add(Twinkles(240, 220).At(-BadgePlace))).At(BadgePlace)),
            Node("unLock", Picture("star", "ui/pill").Size(150, 66).Add(
                Icon("ui/star", 84).Named("icon").At(-56, 2),
                Text("num", "", Lettering.Bold.Sized(46)).Size(84, 60).At(22, 0))).At(8, -106),
            Badge("new", Words("皮肤", "SKIN"), 120).At(-78, 112).Turned(16).Hidden())
            .With<LevelRewardBtn>();

    /// <summary>
    /// The glow and the hero are siblings, so the hero bobs by 26 while the glow stays on the
    /// ground and only pulses.
    /// </summary>
    public static Template Marker() =>
        Node("marker",
            Node("glow", Icon("map/halo", 340)).At(0, 24).Pulsing(0.06f),
            Node("hero", Icon("map/claw", 110).At(0, -118), Picture("robot").Size(190, 190).With<WornSkin>()).At(0, 282).Bobbing(26, 1.4f))
            .With<MapMarker>();
}
