namespace GrabArm.Content;

/// <summary>The two airships that bring the items. They carry their deck on their back, where the claw can reach it.</summary>
static class Airships
{
    /// <summary>The x at which the left ship waits to be unloaded.</summary>
    public const float LeftStop = -0.35f;

    /// <summary>How far a ship gets in one trip.</summary>
    const float Trip = 7.37f;
    const float DeckHeight = 2.5f;
    const float DeckWidth = 4;
    const int Order = 40;

    /// <summary>Low enough for an item to slide rather than tip over when the ship starts and stops.</summary>
    const float DeckFriction = 0.35f;

    public static Template Rig() =>
        Node("SpawnPoint",
                Ship("A", 1, Art.Get("endless/airship")),
                Ship("B", -1, Art.Get("endless/airship")
                    .Recoloured(("#ff8f7a", "#8fe6ff"), ("#f7443f", "#3fa0fa"), ("#c81e3c", "#2b6ce0"))))
            .At(EndLessDefine.TowerX, EndLessDefine.ENDLESS_BOTTOM_YVALUE + DeckHeight)
            .With<EndLessSpawnPoint>();

    static Template Ship(string letter, int heading, Sprite hull) =>
        Node($"SpawnItemPoint{letter}",
                Node($"SpawnPos{letter}").At(0, 0.3f).Layer("zone").Box(DeckWidth, 1.2f, y: 0.3f).Trigger(),
                Node("rails").Layer("wall").Box(0.18f, 0.44f, -1.91f, 0.22f).Surface(0).Box(0.18f, 0.44f, 1.91f, 0.22f).Surface(0),
                Node("hull").Layer("border").Capsule(4.8f, 1.7f, y: -1.15f).Surface(0),
                Node("look", Propeller()).Shows(hull, Order).Scaled(heading, 1))
            .At(heading * (LeftStop - Trip - EndLessDefine.TowerX), 0)
            .Kinematic()
            .Box(DeckWidth, 0.3f, y: -0.15f).Surface(DeckFriction)
            .With<EndLessAirShip>(ship => ship.notifyDir = new(heading, 0));

    static Template Propeller() =>
        Prop("endless/propeller", Order + 1).At(-0.98f, -2.45f)
            .Animated(new Clip("spin", 0.2f).Loop().Stretch("", (1, 1), (1, 0.15f), (1, 1)));
}
