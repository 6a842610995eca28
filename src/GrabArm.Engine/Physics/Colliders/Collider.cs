namespace GrabArm.Engine.Physics;

/// <summary>
/// A shape in its object's local units, on its object's layer. It joins the nearest body at or above the object;
/// without one it is scenery, which carries and pushes other bodies when it is moved.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>Resting bodies keep a small gap, so shapes this close count as touching.</summary>
    internal const float TouchMargin = 0.025f;

    /// <summary>How far something that struck within the last step may have bounced off and still count as touching.</summary>
    const float Rebound = 0.5f;

    static int created;

    ConvexPiece[]? localPieces;
    ConvexPiece[]? placedFrom;
    Matrix3x2 placedAt;
    Rect bounds;
    (string? Name, int Index) layer;

    /// <summary>Whether the collider only reports overlaps and blocks nothing.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The surface; by default the body's.</summary>
    public PhysicsMaterial? Material { get; set; }

    /// <summary>Makes the surface a belt: positive speeds drive what lies on top toward +x.</summary>
    public float SurfaceSpeed { get; set; }

    /// <summary>The body that the collider is a part of.</summary>
    public RigidBody? Body => RigidBody.Carrying(Node);

    /// <summary>The box around the shape as it now lies in the world.</summary>
    public Rect Bounds
    {
        get
        {
            Place();
            return bounds;
        }
    }

    /// <summary>Orders the two colliders of a pair.</summary>
    internal int Serial { get; } = created++;

    internal ColliderLink? Link { get; private set; }

    internal ConvexPiece[] LocalPieces => localPieces ??= BuildPieces();

    /// <summary>The shape in the world, as of the last <see cref="Place"/>.</summary>
    internal ConvexPiece[] PlacedPieces { get; private set; } = [];

    internal int LayerIndex => (layer = layer.Name == Node.Layer ? layer : (Node.Layer, Layers.IndexOf(Node.Layer))).Index;

    /// <summary>Whether the collider touches or overlaps one of the mask that the layer matrix lets it meet.</summary>
    public bool IsTouching(LayerMask mask)
    {
        if (Link is null)
        {
            return false;
        }

        var world = PhysicsWorld.Current;
        var reach = Bounds;
        foreach (var other in world.Colliders)
        {
            if (mask.Accepts(other) && reach.IsNear(other.Bounds, Rebound) && Meets(other) &&
                (Overlaps(other, TouchMargin) || world.Notices.InSolidContact(this, other)))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Sweeps the shape as <see cref="Casts"/> does, leaving out its own body, and returns the number of hits.</summary>
    public int Cast(Vector2 direction, float distance, LayerMask mask, Span<CastHit> hits)
    {
        Place();
        return Casts.Sweep(PlacedPieces, direction, distance, mask, this, hits);
    }

    /// <summary>Fills the buffer with what the shape overlaps, leaving out its own body, and returns their number.</summary>
    public int FindOverlaps(LayerMask mask, Span<CastHit> hits) => Cast(Vector2.Zero, 0, mask, hits);

    internal bool SharesBodyWith(Collider other) => other == this || (Body is { } body && body == other.Body);

    internal bool Meets(Collider other) =>
        other != this && Layers.Meet(LayerIndex, other.LayerIndex) &&
        (Body is not { } body || body.Assembly() != other.Body?.Assembly());

    /// <summary>Compares two placed shapes.</summary>
    internal bool Overlaps(Collider other, float margin)
    {
        if (other == this || !bounds.IsNear(other.bounds, margin))
        {
            return false;
        }

        foreach (var piece in PlacedPieces)
        {
            foreach (var otherPiece in other.PlacedPieces)
            {
                if (Proximity.Between(piece, Vector2.Zero, otherPiece).Distance <= margin)
                {
                    return true;
                }
            }
        }

        return false;
    }

    /// <summary>Brings the shape in the world up to date with the object's pose.</summary>
    internal void Place()
    {
        var matrix = Node.ToWorld;
        if (placedFrom != LocalPieces)
        {
            PlacedPieces = Room(PlacedPieces, LocalPieces);
        }
        else if (matrix == placedAt)
        {
            return;
        }

        (placedFrom, placedAt, bounds) = (LocalPieces, matrix, Extent.None);
        for (var i = 0; i < PlacedPieces.Length; i++)
        {
            PlacedPieces[i] = LocalPieces[i].TransformedInto(PlacedPieces[i].Points, matrix);
            bounds = bounds.Including(PlacedPieces[i]);
        }
    }

    /// <summary>Space for the placed pieces of a new shape, in the arrays of the old one where they are the same size.</summary>
    static ConvexPiece[] Room(ConvexPiece[] placed, ConvexPiece[] local)
    {
        var room = placed.Length == local.Length ? placed : new ConvexPiece[local.Length];
        for (var i = 0; i < local.Length; i++)
        {
            var length = local[i].Points.Length;
            room[i] = i < placed.Length && placed[i].Points.Length == length ? placed[i] : new(new Vector2[length]);
        }

        return room;
    }

    /// <inheritdoc/>
    protected internal override void OnEnable()
    {
        Link = new(PhysicsWorld.Current, this);
        PhysicsWorld.Current.Colliders.Add(this);
    }

    /// <inheritdoc/>
    protected internal override void OnDisable()
    {
        Link?.Remove();
        Link = null;
        PhysicsWorld.Current.Colliders.Remove(this);
        PhysicsWorld.Current.Notices.Forget(this);
    }

    private protected abstract ConvexPiece[] BuildPieces();

    /// <summary>Passes on a new measure of the shape, which is then built anew.</summary>
    private protected T Reshape<T>(T measure)
    {
        localPieces = null;
        return measure;
    }
}
