using static GrabArm.Content.LevelKit;
using static GrabArm.EndLessDefine;

namespace GrabArm.Content;

/// <summary>
/// The endless tower's scene: an island in the sky between two airships. All but the island rises with the tower.
/// </summary>
sealed class EndLessScene : ContentPack
{
    const float Floor = ENDLESS_BOTTOM_YVALUE;
    const float FloorWidth = 6;
    const float ViewHalfHeight = 13;
    const float MapHalfWidth = 13.7f;
    const float MapTop = 11;
    const float MapBottom = -15.6f;
    const int CloudOrder = 70;

    protected override void Register() => AddScene(Scene, static () =>
    [
        Node("EndLessModeEnter").With<EndLessModeEnter>().With<EndLessSkillListener>(),
        FollowCamera(Palette.Sky, ViewHalfHeight).At(5.7f, MapTop - ViewHalfHeight),
        MapBounds(TowerX - MapHalfWidth, MapTop, TowerX + MapHalfWidth, MapBottom, EndLessSky.Background()),
        Island(),
        Airships.Rig(),
        Node("EndLessModeCheck").At(TowerX, Floor).Layer("zone").Box(10, 17, y: 8.5f).Trigger().With<EndLessModeCheck>(),
        Node("EndLessCheckFall").At(TowerX, Floor - 12).Layer("zone").Box(400, 12).Trigger().With<EndLessCheckFall>(),
        BottomLine(),
        Node("EndLessModeFlow", ShipFunnel(), FloorStop()).With<EndLessModeFlow>(),
        WorldCanvas("PopUpCanvas", Canvas.ScreenOrder - 1),
    ]);

    // The rock is no wider than the floor, so that nothing which slips off can come to rest on it.
    static Template Island() =>
        Prop("endless/island", 10).At(TowerX, Floor)
            .Polygon((-FloorWidth / 2, 0), (-2.8f, -1.6f), (0, -5.4f), (2.8f, -1.6f), (FloorWidth / 2, 0)).Surface(1);

    /// <summary>
    /// What follows the tower's top smoothly: the robot's cage, the warning zones and the clouds under the controls.
    /// </summary>
    static Template BottomLine() =>
        Node("bottomLine",
            Walls(-MapHalfWidth + 1.5f, 15, MapHalfWidth - 1.5f, -1, "border"),
            WarningZone(-1),
            WarningZone(1),
            Clouds(-8),
            Clouds(-12.5f).Mirrored())
        .At(TowerX, Floor);

    static Template Clouds(float y) => Prop("endless/cloud-bank", CloudOrder).Tiled(36, 7).At(0, y).Bobbing(0.25f, 5);

    static Template WarningZone(int side) =>
        Node("warningZone").At(side * 13.4f, -0.9f).Layer("zone").Box(20, 0.3f).Trigger().With<EndLessWarningIconCheck>();

    /// <summary>Leads the robot to the one place from which the tutorial's first grab can't miss.</summary>
    static Template ShipFunnel() =>
        Node("guideCollder", Goal(Airships.LeftStop, 0)).Layer("border").Hidden()
            .Polygon((-4, 1.6f), (0.3f, 1.6f), (5, 7.8f), (5, 10), (-4, 10)).Surface(0)
            .Polygon((-4, -1.3f), (-4, -10), (5.5f, -10), (5.5f, -7), (0.8f, -1.3f)).Surface(0)
            .Box(3, 4, x: Airships.LeftStop - 2.2f).Surface(0);

    /// <summary>Keeps the loaded robot from gliding past the middle of the floor.</summary>
    static Template FloorStop() =>
        Node("guideCollder2", Goal(TowerX, EndLessGuide.OverFloor.Y - 0.6f)).Layer("border").Hidden()
            .Box(3, 20, x: TowerX + 2.25f).Surface(0);

    static Template Goal(float x, float y) => WorldCanvas("goal", CloudOrder, GuideKit.Marker("marker")).At(x, y);
}
