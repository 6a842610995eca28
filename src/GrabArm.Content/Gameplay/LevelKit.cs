namespace GrabArm.Content;

/// <summary>What every scene that is played with the claw has: a following camera, a bounded map and things to grab.</summary>
static class LevelKit
{
    /// <summary>The mass that the claw's lift balances exactly, at gravity scale 1.</summary>
    public const float ItemMass = 0.5f;

    /// <summary>Behind the robot and in front of the scenery.</summary>
    public const int ItemOrder = 50;

    const float WallThickness = 4;

    /// <summary>The main camera, which follows once it is told whom. It needs a <see cref="MapBounds"/>.</summary>
    public static Template FollowCamera(
        Color background, float halfHeight = Camera.DefaultHalfHeight, Orientation orientation = Orientation.Portrait) =>
        MainCamera(background, halfHeight).With<CameraFollow>(follow =>
        {
            follow.camInitSize = halfHeight;
            if (orientation == Orientation.Landscape)
            {
                (follow.screne_width, follow.screne_height) = (Screen.LongSide, Screen.ShortSide);
            }
        });

    /// <summary>The root "Map" with the camera's bounds. The scenery must reach a unit further.</summary>
    public static Template MapBounds(float left, float top, float right, float bottom, params IEnumerable<Template> children) =>
        Node("Map", Node("min").At(left, top), Node("max").At(right, bottom)).Add(children);

    /// <summary>
    /// Unseen walls around an area, through which the claw still reaches. On the layer "wall" they keep in robots and items,
    /// on "border" only robots.
    /// </summary>
    public static Template Walls(float left, float top, float right, float bottom, string layer = "wall")
    {
        var (width, height) = (right - left + 2 * WallThickness, top - bottom);
        var (across, up) = ((right - left + WallThickness) / 2, (height + WallThickness) / 2);
        return Node("walls").At((left + right) / 2, (top + bottom) / 2).Layer(layer)
            .Box(WallThickness, height, x: -across).Surface(0)
            .Box(WallThickness, height, x: across).Surface(0)
            .Box(width, WallThickness, y: up).Surface(0)
            .Box(width, WallThickness, y: -up).Surface(0);
    }

    /// <summary>A thing to grab, still without a collider. The claw is sure of sizes from 0.4 to 1.7.</summary>
    public static Template Grabbable<T>(string name, string art, int order = ItemOrder)
        where T : Component, new() =>
        Node(name).Tag("item").Layer("item").Shows(art, order).Body(ItemMass, drag: 0.2f, angularDrag: 1).With<T>();
}
