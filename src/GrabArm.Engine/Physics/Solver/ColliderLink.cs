using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;

namespace GrabArm.Engine.Physics;

/// <summary>
/// Keeps a collider's fixtures in the solver up to date. They are made anew on any change, which also renews the
/// filtering and friction of their contacts. Triggers get none: the engine tests their overlaps itself.
/// </summary>
sealed class ColliderLink(PhysicsWorld world, Collider collider)
{
    /// <summary>Rounding shifts a collider against its body by less than this.</summary>
    const float Tolerance = 0.001f;

    readonly List<Fixture> fixtures = [];
    BodyLink? carrier;
    BodyLink? ownCarrier;
    (ConvexPiece[]? Pieces, int Layer, bool IsTrigger, float Friction, float Bounciness) built;
    Matrix3x2 placement;
    float surfaceSpeed;

    public Collider Collider => collider;

    /// <summary>The collider's shapes in its body's frame.</summary>
    public Shape[] Shapes { get; private set; } = [];

    public void Sync()
    {
        var body = collider.Body;
        if (body is null && !collider.IsTrigger)
        {
            ownCarrier ??= world.Add(collider.Node, null);
        }

        var wantedCarrier = body?.Link ?? ownCarrier;
        if (wantedCarrier is null)
        {
            return;
        }

        var material = collider.Material ?? body?.Material;
        var wanted = (collider.LocalPieces, collider.LayerIndex, collider.IsTrigger,
            material?.Friction ?? PhysicsMaterial.DefaultFriction, material?.Bounciness ?? 0);
        var wantedPlacement = Pose.IntoBody(collider.Node, wantedCarrier.Node);
        if (wantedCarrier != carrier || wanted != built || !IsClose(wantedPlacement, placement))
        {
            Detach();
            (carrier, built, placement) = (wantedCarrier, wanted, wantedPlacement);
            Attach(carrier);
        }

        if (collider.SurfaceSpeed != surfaceSpeed)
        {
            surfaceSpeed = collider.SurfaceSpeed;
            carrier.WakeNeighbours();
        }
    }

    public void Remove()
    {
        Detach();
        ownCarrier?.Remove();
    }

    static bool IsClose(in Matrix3x2 first, in Matrix3x2 second)
    {
        var change = first - second;
        var scale = new Vector4(first.M11, first.M12, first.M21, first.M22).Length();
        return change.Translation.Length() <= Tolerance &&
            new Vector4(change.M11, change.M12, change.M21, change.M22).Length() <= Tolerance * scale;
    }

    void Attach(BodyLink target)
    {
        Shapes = [.. collider.LocalPieces.Select(piece => piece.Transformed(placement).ToSolver()).OfType<Shape>()];
        foreach (var shape in collider.IsTrigger ? [] : Shapes)
        {
            var fixture = new Fixture(shape) { Tag = collider, Friction = built.Friction, Restitution = built.Bounciness };
            target.Solver.Add(fixture);
            fixtures.Add(fixture);
        }

        target.Parts.Add(this);
        target.MarkReshaped();
    }

    void Detach()
    {
        if (carrier is { IsRemoved: false })
        {
            carrier.WakeNeighbours();
            carrier.Solver.Awake |= carrier.Solver.ContactList is not null;
            fixtures.ForEach(carrier.Solver.Remove);
            carrier.Parts.Remove(this);
            carrier.MarkReshaped();
        }

        fixtures.Clear();
        carrier = null;
    }
}
