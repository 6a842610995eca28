using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;

namespace GrabArm.Engine.Physics;

/// <summary>
/// Keeps a collider's fixtures in the solver up to date. On any change they all leave their body and come back, which also
/// renews the filtering and friction of their contacts; only those of pieces that have changed are made anew, so that
/// carving a hole in a large shape doesn't build all of it again. Triggers get none: the engine tests their overlaps itself.
/// </summary>
sealed class ColliderLink(PhysicsWorld world, Collider collider)
{
    /// <summary>Rounding shifts a collider against its body by less than this.</summary>
    const float Tolerance = 0.001f;

    static readonly Vector2[]?[] scratches = new Vector2[]?[32];

    readonly List<Fixture> fixtures = [];

    /// <summary>For each fixture, the piece and the placement that it was made from.</summary>
    readonly List<(ConvexPiece Piece, Matrix3x2 Placement)> fixtureFrames = [];

    /// <summary>The fixtures of the last build, while the next one looks for any that it can use again.</summary>
    readonly List<(Fixture Fixture, (ConvexPiece Piece, Matrix3x2 Placement) Frame)> spare = [];
    BodyLink? carrier;
    BodyLink? ownCarrier;
    (ConvexPiece[]? Pieces, int Layer, bool IsTrigger, float Friction, float Bounciness) built;
    Matrix3x2 placement;
    float surfaceSpeed;

    public Collider Collider => collider;

    /// <summary>The collider's shapes in its body's frame.</summary>
    public List<Shape> Shapes { get; } = [];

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
        spare.Clear();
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
        Shapes.Clear();
        foreach (var piece in collider.LocalPieces)
        {
            if (!collider.IsTrigger && TakeSpare(piece) is { } fixture)
            {
                Add(fixture, target);
            }
            else if (piece.TransformedInto(Scratch(piece.Points.Length), placement).ToSolver() is { } shape)
            {
                if (collider.IsTrigger)
                {
                    Shapes.Add(shape);
                }
                else
                {
                    Add(new Fixture(shape) { Tag = collider }, target);
                    fixtureFrames.Add((piece, placement));
                }
            }
        }

        spare.Clear();
        target.Parts.Add(this);
        target.MarkReshaped();
    }

    void Add(Fixture fixture, BodyLink target)
    {
        (fixture.Friction, fixture.Restitution) = (built.Friction, built.Bounciness);
        target.Solver.Add(fixture);
        fixtures.Add(fixture);
        Shapes.Add(fixture.Shape);
    }

    /// <summary>
    /// A fixture of the last build whose piece and placement are the same again. It was taken off its body, so putting it
    /// back gives the solver what a new fixture made from the same piece would.
    /// </summary>
    Fixture? TakeSpare(ConvexPiece piece)
    {
        for (var i = 0; i < spare.Count; i++)
        {
            var (fixture, (local, at)) = spare[i];
            if (at == placement && local.Radius == piece.Radius && local.Points.AsSpan().SequenceEqual(piece.Points))
            {
                spare.RemoveAt(i);
                fixtureFrames.Add((piece, placement));
                return fixture;
            }
        }

        return null;
    }

    /// <summary>Room for a piece's points on their way into the solver, which copies them.</summary>
    static Vector2[] Scratch(int length) => length < scratches.Length
        ? scratches[length] ??= new Vector2[length]
        : new Vector2[length];

    void Detach()
    {
        if (carrier is { IsRemoved: false })
        {
            carrier.WakeNeighbours();
            carrier.Solver.Awake |= carrier.Solver.ContactList is not null;
            for (var i = 0; i < fixtures.Count; i++)
            {
                carrier.Solver.Remove(fixtures[i]);
                spare.Add((fixtures[i], fixtureFrames[i]));
            }

            carrier.Parts.Remove(this);
            carrier.MarkReshaped();
        }

        fixtures.Clear();
        fixtureFrames.Clear();
        carrier = null;
    }
}
