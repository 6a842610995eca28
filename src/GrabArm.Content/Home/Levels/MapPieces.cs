using GrabArm.LevelMap;

namespace GrabArm.Content;

/// <summary>What the player taps on the map, and the marker of the next level.</summary>
static class MapPieces
{
    public static Template LevelButton(string name) =>
        Node(name,
            Picture("lvBtn", "ui/round-yellow").Size(230, 230).At(0, 20).Clickable().Add(
                Picture("imgIcon").Size(140, 140).At(0, 14),
                Icon("ui/lock", 84).Named("lockAd").At(84, 80),
                NoticeDot("tipImg").Hidden(),
                Icon("ui/check", 92).Named("pass").At(84, 80).Hidden()),
            Picture("TextGroup", "ui/pill").Size(170, 70).At(0, -90).Add(Text("Text", "", Lettering.Bold.Sized(52)).Size(150, 66)))
            .With<LevelPage>();

    public static Template Chest(string name) =>
        Node(name,
            Picture("lvBtn").Size(220, 220).Clickable().Add(
                Node("lvImg", Picture("skin").Size(210, 210), Icon("ui/chest", 200).Named("box")),
                Picture("lvBtnfg"),
                Node("lockImg", Icon("ui/lock", 84).At(80, -40), Icon("ui/dot", 70).Named("tip").At(80, 80).Pulsing(0.15f))),
            Node("unLock", Picture("star", "ui/pill").Size(150, 66).Add(
                Icon("ui/star", 84).Named("icon").At(-56, 2),
                Text("num", "", Lettering.Bold.Sized(46)).Size(84, 60).At(22, 0))).At(6, -130),
            Badge("new", Words("皮肤", "SKIN"), 120).At(-84, 96).Turned(14).Hidden())
            .With<LevelRewardBtn>();

    public static Template Marker() => Node("marker", LevelPageKit.Robot(200).At(0, 220)).With<MapMarker>();
}
