using GrabArm.BombMode;

namespace GrabArm.Content;

/// <summary>The scene "Bomb": a mine cart brings bombs along a cliff, and the target stands in the canyon below it.</summary>
sealed class BombScene : ContentPack
{
    const float Ground = -10.6f;
    const float Left = -12.65f;
    const float Right = 4.15f;
    const float Ceiling = 7;
    const float CliffEdge = -7.45f;
    const float CliffTop = -5.5f;
    const float TargetX = -2.95f;
    const float SwordX = 2.25f;

    /// <summary>How far each bomb lies from the middle of the cart: the open claw just clears the other one.</summary>
    const float Seat = 1.05f;

    /// <summary>The robot starts right over the nearer bomb, so that a first press of the button catches it.</summary>
    const float ServingX = BombEnter.RobotStartX - Seat;

    protected override void Register()
    {
        AddScene("Bomb", () =>
        [
            Node("BombEnter").With<BombEnter>(),
            Canyon.Camera(-5.7f, Ground),
            Map(),
            Node("ItemRoot",
                BombTargets.Holder("type01", TargetX, Ground, BombTargets.ShardTarget()).Hidden(),
                BombTargets.Holder("type02", TargetX, Ground, BombTargets.PixelTarget()).Hidden()),
            Dispenser(),
            Node("Bomb",
                Set("type01", BombKit.Normal(), BombKit.Point()),
                Node("type02",
                    Set("normal", BombKit.Debris(isThrown: false, splits: false), BombKit.Debris(isThrown: true, splits: false)),
                    Set("split",
                        BombKit.Debris(isThrown: false, splits: true),
                        BombKit.Debris(isThrown: true, splits: true),
                        BombKit.Fireball(),
                        BombKit.AngrySun()))),
            BombTargets.Push(force: 1.1f),
            Node("sword", Sword().Hidden(), Prop("bomb/sword-stone", Canyon.GroundOrder - 1).Box(1.5f, 3, y: 1.53f))
                .At(SwordX, Ground),
            Node("winCameraParent", Node("winCamera").With<Camera>(camera => camera.HalfHeight = 7.4f).Hidden())
                .At(TargetX - 1.4f, Ground + 6.4f),
        ]);

        // The loading screen expects every mode to have objects of its own.
        AddSceneObject("Bomb", "Explosion", () => Blasts.Explosion(2));
    }

    static Template Map() => Canyon.Map(Left, Right, Ground,
        Prop("bomb/crane", -50).At(1.35f, Ground + 0.6f).Opacity(0.85f),
        Prop("bomb/cliff", Canyon.GroundOrder - 1).At(CliffEdge, CliffTop).Box(20, 6, x: -10.05f, y: -3),
        Prop("bomb/rail", Canyon.GroundOrder).Tiled(10, 0.5f).At(CliffEdge - 5.2f, CliffTop + 0.2f),
        Canyon.Decoration("warning-sign", -8.15f, 1.1f, Ground).Edit<Drawable>(sign => sign.Order = Canyon.GroundOrder),
        Canyon.Decoration("fence", -6.25f, 2, Ground),
        Canyon.Decoration("rocks", 0.55f, 2, Ground),
        Canyon.Decoration("cactus", 3.85f, 1.7f, Ground),

        // The cart and its bombs pass through the left edge.
        LevelKit.Walls(Left, Ceiling, Right, Ground - 1, "border"),
        Node("rightWall").Layer("wall").Box(4, 40).At(Right + 2, 0));

    static Template Set(string name, params Template[] bombs) => Node(name, bombs.Select(BombKit.MouldOf));

    static Template Dispenser() =>
        Node("Mode3Spawn", Cart().At(Mode3Spawn.ServeX, 0), Node(Bomb.RootName))
            .At(ServingX - Mode3Spawn.ServeX, CliffTop + 1.5f)
            .With<Mode3Spawn>();

    /// <summary>Its sides lean inward at the top and reach down to the rails, so the claw finds nothing to hook under.</summary>
    static Template Cart() =>
        Node("SpawnItemPointA",
                Node("pointRoot", Node("pointL").At(-Seat, -0.04f), Node("pointR").At(Seat, -0.04f)),
                Node("basket").Layer("zone").Box(4.6f, 0.9f, y: 0.4f).Trigger().With<BombAir>())
            .Add(new[] { -1.6f, 1.6f }.Select(x => Prop("bomb/cart-wheel", LevelKit.ItemOrder + 3).At(x, -0.66f).With<RollingWheel>()))
            .Shows("bomb/cart", LevelKit.ItemOrder + 2)
            .Kinematic()
            .Polygon(
                (-2.36f, 0.26f), (-2.16f, 0.26f), (-2.06f, 0.1f), (-Seat, -0.06f), (0, 0.1f), (Seat, -0.06f),
                (2.06f, 0.1f), (2.16f, 0.26f), (2.36f, 0.26f), (2.45f, -1.4f), (-2.45f, -1.4f))
            .Surface(0.7f);

    /// <summary>The claw holds it by the pommel, and the blade hangs straight down and cuts wherever it is carried.</summary>
    static Template Sword() =>
        Node("Sword",
                Node("guard").Layer("debris").Box(0.3f, 0.2f, y: -1.05f),
                Node("blade").At(0, -0.95f)
                    .With<HoleStamp>(edge => (edge.Radius, edge.Tip, edge.KeepsCutting) = (0.48f, new(0, -2.2f), true)),
                Twinkles(120, 200).Scaled(0.01f).At(0, -0.5f).Edit<Drawable>(twinkles => twinkles.Order = LevelKit.ItemOrder))
            .At(0, 4.2f).Layer("item").Shows("bomb/sword", Canyon.GroundOrder - 2)
            .Body(LevelKit.ItemMass, drag: 0.5f, frozen: Freeze.Rotation).Circle(0.52f).Surface(0.8f);
}
