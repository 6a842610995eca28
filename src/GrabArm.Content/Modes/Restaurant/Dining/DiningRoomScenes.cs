/*
 * Builds two scenes around the same kitchen: the restaurant level and a free-play room. In the
 * level, a single root node with DiningRoomEnter holds the spawn points, the counter's stations,
 * the goal board and the bell. The free-play room has none of these and brings its own robot, a
 * bare pot, loose fruit and touch controls. The helpers only assemble templates; the lit bell and
 * its arrow start hidden, as do the stations and boards, until other code shows them.
 */
namespace GrabArm.Content;

/// <summary>The restaurant, and the same kitchen as a free-play room for developers.</summary>
sealed class DiningRoomScenes : ContentPack
{
    const float StartX = 13.83f;
    const float BellX = 27.7f;
    /// <summary>
    /// Rest height of the dome above the counter. The lit dome can sink by 0.22 to 0.28, which
    /// still clears the top of the base at 0.24.
    /// </summary>
    const float DomeY = 0.5f;

    static readonly string[] TestFruit = ["lemon", "peach", "pear", "grapes", "orange", "blueberry"];

    protected override void Register()
    {
        AddScene("DiningRoom", () =>
        [
            Node("DiningRoom", Spawner(), KitchenStations.All(), GoalBoard.Template(), Bell()).With<DiningRoomEnter>(),
            Kitchen.Area.Camera(StartX + 2.6f, Kitchen.WallColour),
            Kitchen.Room(),
            KitchenStations.WinCameras(),
        ]);
        AddScene("DiningRoomTest", () =>
        [
            Node("DiningRoomTest").With<DiningRoomTest>(),
            ScreenTurn.To(Orientation.Portrait),
            RobotRig.Robot(SkinPictures.Ids.First()).At(KitchenStations.X + 3, 6).With<Player>(),
            Kitchen.Area.Camera(KitchenStations.X + 3, Kitchen.WallColour).With<FollowsRobot>(),
            Kitchen.Room(),
            KitchenStations.Vessel("kitchen/pot").At(KitchenStations.X, Kitchen.CounterTop),
            Node("items", TestFruit.Select(static (name, i) =>
                LevelKit.Grabbable<Item>(name, $"fruit/{name}").Bevelled(1.06f, 1, 0.3f).At(TestPlace(i)))),
            ScreenCanvas("Canvas", Orientation.Portrait,
                Page<OperationPanel>(Controls.Stick(), Controls.GrabButton(Key.Space, Key.Enter, Key.J))),
        ]);
    }

    /// <summary>
    /// The first three fruits start at x 18, 19.2 and 20.4, above the pot, whose middle is at 19.2.
    /// The other three start at 23.6, 25.8 and 28, clear of the pot but still over the counter,
    /// which ends at 29.35.
    /// </summary>
    static Vector2 TestPlace(int i) => new(i < 3 ? 18 + 1.2f * i : 17 + 2.2f * i, Kitchen.CounterTop + 0.9f);

    /// <summary>
    /// The root has no offset, so its children are placed in world units: fruit enters above the
    /// belt at the hatch, and balls appear just below the juicer's spout.
    /// </summary>
    static Template Spawner() => Node("CreateRoot",
        Node("fruitsRoot").At(Kitchen.HatchX, Kitchen.BeltTop + ConveyorKit.FeedHeight),
        Node("items"),
        Node("icecaramRoot").At(KitchenStations.Spout),
        Node("icecreams"));

    // The whole dome is the button, so a claw that misses the knob still rings it.
    static Template Bell() => Node("BellRoot",
        Node("belloff", BellBottom(Dome().Tinted(Color.Hex(0xa9aec4)))),
        Node("bellon",
            Prop("fx/glow", Depth.Props - 1).Wide(4.2f).At(0, 1.1f).Tinted(Color.Hex(0xffe27a, 0.8f)).Pulsing(0.12f),
            BellBottom(Dome().Sprung(frequency: 3, travel: 0.22f))).Hidden(),
        Prop("scenery/arrow", Depth.Props).Named("arrows").Turned(-90).Scaled(1.5f).At(0, 3.4f).Bobbing(-0.5f, 0.7f).Hidden())
        .At(BellX, Kitchen.CounterTop);

    /// <summary>
    /// The dome is passed in because the two bells differ only there: the unlit one is grey and
    /// fixed, the lit one is sprung.
    /// </summary>
    static Template BellBottom(Template dome) =>
        Prop("kitchen/bell-base", Depth.Props).Named("bellBottom").Box(2.4f, 0.24f, 0, 0.12f).Add(dome);

    static Template Dome() => Prop("kitchen/bell", Depth.Props + 1).Named("bellUp").At(0, DomeY)
        .Polygon((-1, 0), (1, 0), (0.8f, 0.7f), (0.36f, 1.5f), (-0.36f, 1.5f), (-0.8f, 0.7f)).Surface(0.2f);

    /// <summary>Stands in for the intro page, which aims the camera in a level.</summary>
    sealed class FollowsRobot : Component
    {
        protected override void OnStart() => Node.Get<CameraFollow>().Find();
    }
}
