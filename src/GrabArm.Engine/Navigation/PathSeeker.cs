namespace GrabArm.Engine.Navigation;

/// <summary>
/// Finds ways for its object around the solid colliders of the scene as they stand at that moment, so that moving and newly
/// shown obstacles count. A search finishes inside the call.
/// </summary>
public sealed class PathSeeker : Component
{
    const float CellSize = 0.5f;
    const float TightCost = 8;
    const float SolidCost = 400;

    readonly CastHit[] hits = new CastHit[64];
    PathGrid grid = null!;

    /// <summary>Where the object's origin may go.</summary>
    public Rect Area { get; set; }

    /// <summary>The layers to steer around.</summary>
    public LayerMask Obstacles { get; set; } = "Default";

    /// <summary>The room around its origin that the object can't do without.</summary>
    public Rect Hull { get; set; }

    /// <summary>The room that it keeps where it can, such as that of a load hanging below.</summary>
    public Rect Berth { get; set; }

    /// <summary>Whether a search has been made and is finished.</summary>
    public bool IsDone { get; private set; }

    /// <summary>Fills the list with the corners of the way from the object to a goal, the goal last.</summary>
    public void FindPath(Vector2 goal, List<Vector2> path)
    {
        grid.Clear();
        int count = Casts.Box(Area.Center, Area.Size + 2 * Berth.Size, 0, Vector2.Zero, 0, Obstacles.SolidOnly, hits);
        foreach (var hit in hits.AsSpan(0, count))
        {
            grid.Mark(Shadow(hit.Collider.Bounds, Berth), TightCost);
            grid.Mark(Shadow(hit.Collider.Bounds, Hull), SolidCost);
        }

        grid.FindPath(Node.Position, goal, path);
        IsDone = true;
    }

    /// <inheritdoc/>
    protected internal override void OnCreate() => grid = new(Area, CellSize);

    // The places of the origin at which the room would overlap the obstacle.
    static Rect Shadow(Rect obstacle, Rect room) => new(obstacle.Min - room.Max, obstacle.Max - room.Min);
}
