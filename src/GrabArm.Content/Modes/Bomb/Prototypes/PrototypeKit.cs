using GrabArm.BombMode;

namespace GrabArm.Content;

/// <summary>What the bomb prototypes are put together from. Their ground lies at y = 0.</summary>
static class PrototypeKit
{
    const float Ceiling = 15;
    const float BombPitch = 2.1f;
    const float CrateWidth = 5;
    const float CrateHeight = 1.7f;

    /// <summary>The camera, the canyon between two walls, and the push of the blasts.</summary>
    public static Template[] Arena(float left, float right, float cameraX) =>
    [
        Canyon.Camera(cameraX, 0).Edit<CameraFollow>(camera => camera.Find()),
        Canyon.Map(left, right, 0,
            Canyon.Decoration("cactus", left + 0.9f, 2),
            Canyon.Decoration("fence", left + 4, 2),
            Canyon.Decoration("rocks", right - 3.4f, 2.2f),
            Canyon.Decoration("cactus", right - 1, 1.7f),
            LevelKit.Walls(left, Ceiling, right, -1)),
        BombTargets.Push(force: 0.9f),
    ];

    /// <summary>The robot, still without a controller.</summary>
    public static Template Robot(float x) => RobotRig.Robot(SkinPictures.Ids.First()).Named("robot").At(x, 5);

    /// <summary>The object of that name beside a component's own.</summary>
    public static SceneObject Neighbour(this Component component, string name) =>
        (component.Node.Parent?.Children ?? Stage.Roots).First(node => node.Name == name);

    /// <summary>A row of bombs on the ground, leftward from x.</summary>
    public static Template BombRow(float x, int count, Func<int, Template> bomb) =>
        Node(Bomb.RootName, Enumerable.Range(0, count).Select(i => bomb(i).At(x - BombPitch * i, BombKit.Radius)));

    /// <summary>A crate with the zone <typeparamref name="T"/> inside it.</summary>
    public static Template Crate<T>(float rightEdge)
        where T : Component, new() =>
        Node("crate",
                Prop("farm/crate-back", LevelKit.ItemOrder - 1).Stretched(CrateWidth, CrateHeight),
                Prop("farm/crate", LevelKit.ItemOrder + 5).Stretched(CrateWidth, CrateHeight),
                Node("zone").Layer("zone").Box(CrateWidth - 0.5f, 3, y: 0.8f).Trigger().With<T>())
            .At(rightEdge - CrateWidth / 2, CrateHeight / 2 - 0.05f)
            .Box(0.3f, CrateHeight - 0.2f, x: 0.25f - CrateWidth / 2)
            .Box(0.3f, CrateHeight - 0.2f, x: CrateWidth / 2 - 0.25f)
            .Box(CrateWidth - 0.4f, 0.8f, y: -0.4f);

    /// <summary>A pile of three boulders, each a <typeparamref name="T"/>.</summary>
    public static Template Boulders<T>(float size, float gap, string layer)
        where T : Component, new() =>
        Node("stone", new Vector2[] { new(-(size + gap) / 2, size / 2), new((size + gap) / 2, size / 2), new(0, size * 1.46f) }
            .Select(place => BombTargets.Fragile("boulder", size, Explodable.ShatterType.Triangle, 2)
                .At(place).Layer(layer).With<T>()));

    public static Template OnScreen(this Template page) => ScreenCanvas("Canvas", Orientation.Portrait, page);

    /// <summary>The controls, the buttons and the win page of a <typeparamref name="T"/>, and its display.</summary>
    public static Template Frame<T>(Words goal, params IEnumerable<Template> display)
        where T : PrototypePage, new() =>
        Page<T>(
                Page<OperationPanel>(Controls.Stick(), Controls.GrabButton(Key.Space, Key.Enter, Key.J)),
                BackButton("return"),
                RoundButton("refresh", "ui/icon-replay", Hue.Yellow).Anchor(1, 1).At(-96, -104),
                Text("goal", goal, Lettering.Note).Size(940, 130).At(0, 890))
            .Add(display)
            .Add(Dimmer("winPage").PopsIn().Hidden().Add(
                Sunburst(1500).At(0, 220),
                Icon("ui/trophy", 520).At(0, 240).SpringsUp(),
                Ribbon("title", Words("挑战成功", "Well done!"), Hue.Yellow, 900).At(0, -130),
                TextButton("endBtn", Words("继续", "Continue"), Hue.Green, 600, 180).At(0, -440),
                Node("screen", Confetti()).Size(Screen.ShortSide, Screen.LongSide)))
            .Edit<T>(page =>
            {
                (page.m_RefershBtn, page.m_ReturnBtn) = (page.Node["refresh"].Get<Button>(), page.Node["return"].Get<Button>());
                (page.m_WinPage, page.endBtn) = (page.Node["winPage"].Get<Image>(), page.Node["winPage/endBtn"].Get<Button>());
                page.m_OperationPanel = page.Node["OperationPanel"];
            });
}
