namespace GrabArm.Content;

/// <summary>The frame of a main-line world: what the camera may see, and where the robot and the items may go.</summary>
/// <param name="ViewWidth">How much of it the screen shows.</param>
/// <param name="Left">How far left the items can get.</param>
/// <param name="Right">How far right they can get.</param>
/// <param name="Floor">The height of the ground.</param>
/// <param name="Ceiling">How high the robot can fly.</param>
sealed record WorldMap(float ViewWidth, float Left, float Right, float Floor, float Ceiling)
{
    // The ground fills at least the lowest fifth of the view, where the controls lie.
    const float GroundShare = 0.29f;
    const float CameraRise = 1.6f;
    const float ViewMargin = 1.6f;
    const float Overshoot = 3;
    const float GroundDepth = 4;
    const float PitDepth = 40;

    public float Middle => (Left + Right) / 2;

    /// <summary>The width that scenery has to cover.</summary>
    public float Width => Right - Left + 2 * (ViewMargin + Overshoot);

    /// <summary>The height up to which scenery has to reach.</summary>
    public float Top => Bottom + ViewHeight + CameraRise + Overshoot;

    float ViewHeight => ViewWidth * Screen.LongSide / Screen.ShortSide;

    float Bottom => Floor - ViewHeight * GroundShare;

    /// <summary>The camera, as it stands behind the intro page.</summary>
    public Template Camera(float x, Color sky) => LevelKit.FollowCamera(sky, ViewHeight / 2).At(x, Bottom + ViewHeight / 2);

    /// <summary>The camera's bounds, the ground and the unseen walls.</summary>
    public Template Map() => Bounds(
        Node("floor").Box(Width, GroundDepth, Middle, Floor - GroundDepth / 2).Surface(0.6f),
        LevelKit.Walls(Left, Ceiling, Right, Bottom));

    /// <summary>The same without ground: things can fall far below the view, while the robot stays above the floor's height.</summary>
    public Template OpenMap() =>
        Bounds(LevelKit.Walls(Left, Ceiling, Right, -PitDepth), LevelKit.Walls(Left, Ceiling, Right, Floor, "border"));

    /// <summary>A picture repeated across the whole world with its pivot at a height.</summary>
    public Template Strip(string art, float y, int order, float scale = 1)
    {
        var size = Art.Get(art).Size * scale;
        return Prop(art, order).Stretched(size.X, size.Y).Tiled(Width, size.Y).At(Middle, y);
    }

    /// <summary>A picture stretched across the whole world between two heights.</summary>
    public Template Band(string art, float from, float to, int order) =>
        Prop(art, order).Stretched(Width, to - from).At(Middle, (from + to) / 2);

    Template Bounds(params Template[] children) =>
        LevelKit.MapBounds(Left - ViewMargin, Bottom + ViewHeight + CameraRise, Right + ViewMargin, Bottom, children);
}
