/*
 * Builds the "School" scene from the room, its furnishings, the camera, the map bounds, the
 * trolley and the goal zone over it. Room and Furnishings only draw pictures; the ground, the
 * walls and the trolley's tub come from Area.Map and Tub. Heights build on Floor, so raising it
 * lifts the trolley, the goal zone and the lower wall strips together, while the pictures hung on
 * the wall stay put.
 */
namespace GrabArm.Content;

/// <summary>The classroom with its book trolley.</summary>
sealed class SchoolScene : ContentPack
{
    const float Floor = -3.19f;
    const float TrolleyX = 7;
    /// <summary>
    /// Tub gets Floor - TrolleyY, which is -0.72, as its bottom, so the block under the books rests
    /// on the floor.
    /// </summary>
    const float TrolleyY = Floor + 0.72f;
    const float TrolleyWidth = 3.92f;
    const float WallTop = Floor + 2.8f;

    static readonly WorldMap Area = new(ViewWidth: 12, Left: -5.75f, Right: 16.05f, Floor: Floor, Ceiling: 9);

    protected override void Register() => AddScene("School", () =>
    [
        Node("School", Room(), Furnishings()).With<FarmEnter>(),
        Area.Camera(-0.6f, Color.Hex(0xfff0cf)),
        Area.Map(),
        Prop("school/trolley", Depth.Props).At(TrolleyX, TrolleyY).Tub(TrolleyWidth, Floor - TrolleyY, 0.02f, 1.6f, side: 0.26f),
        GoalCase.Zone(TrolleyX, TrolleyY, TrolleyWidth),
    ]);

    static Template Room() => Node("room",
        Prop("school/wall", Depth.Sky).Tiled(Area.Width, Area.Top - WallTop).At(Area.Middle, (Area.Top + WallTop) / 2),
        Area.Strip("school/wainscot", Floor + 0.28f, Depth.Far),
        Area.Strip("school/floor", Floor, Depth.Ground, 1.25f),
        Area.Strip("school/bunting", 9.4f, Depth.Far),
        Area.Strip("school/bunting", 13.6f, Depth.Far, 1.4f));

    /// <summary>
    /// The last argument of Swaying grows from 4 to 5.5 along the four lamps, which keeps them from
    /// swinging in step.
    /// </summary>
    static Template Furnishings() => Node("furnishings",
        Prop("school/blackboard", Depth.Far).At(-1.4f, 2.9f),
        Prop("school/drawings", Depth.Far).At(-2.8f, 6.9f),
        Node("clock", Prop("school/clock", Depth.Far), Prop("school/clock-hand", Depth.Far + 1).Spinning(-30)).At(2.2f, 7),
        Prop("school/window", Depth.Far).At(7, 4).Scaled(1.25f),
        Prop("school/window", Depth.Far).At(14.8f, 4).Scaled(1.25f),
        Prop("school/bookshelf", Depth.Near).Hazy(0.25f).At(11.2f, Floor + 0.2f).Scaled(0.85f),
        Node("lamps", ((float[])[-4.2f, 2.6f, 9.4f, 16]).Select(static (x, i) =>
            Prop("school/lamp", Depth.Near).At(x, 17.6f).Scaled(1.35f).Swaying(1.2f, 4 + i * 0.5f))));
}
