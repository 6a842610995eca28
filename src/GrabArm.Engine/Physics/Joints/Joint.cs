using nkast.Aether.Physics2D.Dynamics;
using SolverJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;

namespace GrabArm.Engine.Physics;

/// <summary>
/// Ties its object's body to a partner, or without one to the world. The two do not collide. It is idle while either is inactive.
/// </summary>
public abstract class Joint : Component
{
    (BodyLink? Own, BodyLink? Partner, Vector2 Anchor, Vector2? PartnerAnchor) built;
    (RigidBody? Partner, Vector2 Anchor, float Angle)? rest;

    /// <summary>The other body.</summary>
    public RigidBody? Partner { get; set; }

    /// <summary>The local point at which the joint holds its own body.</summary>
    public Vector2 Anchor { get; set; }

    /// <summary>The point on the partner, or in the world; by default where <see cref="Anchor"/> first lies.</summary>
    public Vector2? PartnerAnchor { get; set; }

    /// <summary>The body's angle against the partner that counts as zero; by default the first one. It outlasts deactivation.</summary>
    public float? RestAngle { get; set; }

    /// <summary>The reaction force at which the joint breaks and is destroyed.</summary>
    public float BreakForce { get; set; } = float.PositiveInfinity;

    /// <summary>The force that the body put on its partner in the last step: a resting load gives its weight, downward.</summary>
    public Vector2 ReactionForce => Solver is null ? Vector2.Zero : -Solver.GetReactionForce(1 / Time.Step).FromSolver();

    /// <summary>The solver's joint, with the partner as its first body; null while the joint is idle.</summary>
    private protected SolverJoint? Solver
    {
        get => built.Own?.IsRemoved == true || built.Partner?.IsRemoved == true ? null : field;
        private set;
    }

    internal void Sync()
    {
        var own = Node.GetOrNull<RigidBody>()?.Link;
        var wanted = (own, Partner?.Link, Anchor, PartnerAnchor);
        if (wanted != built)
        {
            Release();
            built = wanted;
            if (own is not null && (Partner is null || Partner.Link is not null))
            {
                Connect(own.Solver, Partner?.Link!.Solver ?? PhysicsWorld.Current.Ground);
            }
        }

        if (Solver is not null)
        {
            Tune(Solver);
        }
    }

    internal void BreakIfOverloaded()
    {
        if (float.IsFinite(BreakForce) && ReactionForce.Length() > BreakForce)
        {
            Node.Detach(this);
        }
    }

    /// <inheritdoc/>
    protected internal override void OnEnable() => PhysicsWorld.Current.Joints.Add(this);

    /// <inheritdoc/>
    protected internal override void OnDisable()
    {
        Release();
        PhysicsWorld.Current.Joints.Remove(this);
    }

    private protected abstract SolverJoint Create(JointEnds ends);

    /// <summary>Hands changed settings to the solver. Its setters wake the bodies, so unchanged ones must be left alone.</summary>
    private protected abstract void Tune(SolverJoint joint);

    void Connect(Body own, Body partner)
    {
        var anchor = Vector2.Transform(Anchor, Pose.IntoBody(Node, Node)).ToSolver();
        var angle = own.Rotation - partner.Rotation;
        if (rest is not { } known || known.Partner != Partner)
        {
            rest = known = (Partner, partner.GetLocalPoint(own.GetWorldPoint(anchor)).FromSolver(), angle);
        }

        var toPartner = Partner is null ? Matrix3x2.Identity : Pose.IntoBody(Partner.Node, Partner.Node);
        var partnerAnchor = PartnerAnchor is { } given ? Vector2.Transform(given, toPartner) : known.Anchor;
        var zero = RestAngle is { } degrees ? float.DegreesToRadians(degrees) : known.Angle;
        zero += MathF.Tau * MathF.Round((angle - zero) / MathF.Tau);
        var joint = Create(new(partner, own, partnerAnchor.ToSolver(), anchor, zero));
        PhysicsWorld.Current.Solver.Add(joint);
        Solver = joint;
    }

    void Release()
    {
        if (Solver is not null)
        {
            PhysicsWorld.Current.Solver.Remove(Solver);
        }

        (Solver, built) = (null, default);
    }
}
