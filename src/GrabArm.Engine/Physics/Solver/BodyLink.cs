using nkast.Aether.Physics2D.Dynamics;
using SolverType = nkast.Aether.Physics2D.Dynamics.BodyType;

namespace GrabArm.Engine.Physics;

/// <summary>Keeps a scene object and its body in the solver in step. A collider without a rigid body has a link of its own.</summary>
sealed partial class BodyLink
{
    /// <summary>A longer move in one step is a jump, which pushes nothing aside.</summary>
    const float LongestGlide = 0.75f;
    const float WidestTurn = 0.75f;
    const float Arrived = 1e-4f;

    readonly PhysicsWorld world;
    readonly PoseBlend blend;
    Pose synced;
    Vector2 frameMotion;
    bool isFresh = true;
    bool isGliding;
    bool awaitsPublishing;

    public BodyLink(PhysicsWorld world, SceneObject node, RigidBody? body)
    {
        (this.world, Node, Body) = (world, node, body);
        blend = new(node);
        synced = Pose.InWorld(node);
        Solver = world.Solver.CreateBody(synced.Position.ToSolver(), synced.Radians, WantedType);
        Solver.Tag = body;
    }

    public SceneObject Node { get; }

    public RigidBody? Body { get; }

    public Body Solver { get; }

    public bool IsRemoved { get; private set; }

    /// <summary>Whether the solver moves the object; otherwise the object leads and the body follows.</summary>
    bool IsSolved => Body is { Type: BodyType.Dynamic } || (Body is not null && (Body.Velocity, Body.AngularVelocity) != default);

    SolverType WantedType => Body?.Type switch
    {
        BodyType.Dynamic => SolverType.Dynamic,
        BodyType.Kinematic => SolverType.Kinematic,
        _ => isGliding ? SolverType.Kinematic : SolverType.Static,
    };

    public void Remove()
    {
        blend.Restore();
        WakeNeighbours();
        world.Solver.Remove(Solver);
        IsRemoved = true;
    }

    public void Show(float progress) => blend.Show(progress);

    public void Restore() => blend.Restore();

    /// <summary>Notes how far frame work, such as a tween, has moved the object since the last step.</summary>
    public void MeasureFrameMotion() => frameMotion = Node.Position - synced.Position;

    /// <summary>Takes over whatever the game did to the object's pose since the last step.</summary>
    /// <param name="frameLead">The share of the frames' motion that lies beyond this step's time.</param>
    public void Follow(float frameLead)
    {
        var pose = Pose.InWorld(Node);
        var moved = pose != synced;
        var travel = pose.Position - frameMotion * frameLead - Solver.Position.FromSolver();
        var turn = pose.Radians - Solver.Rotation;
        var glides = !IsSolved && !isFresh && !isReshaped && travel.Length() < LongestGlide && MathF.Abs(turn) < WidestTurn;
        isGliding |= moved && glides;
        if (Solver.BodyType != WantedType)
        {
            Solver.BodyType = WantedType;
            isReshaped = true;
        }

        if (moved && !glides)
        {
            JumpTo(pose);
        }

        if (!IsSolved)
        {
            // Moving by velocity, not by placing, lets the body carry and push what rests on it.
            var rate = glides && isGliding && travel.Length() + MathF.Abs(turn) > Arrived ? 1 / Time.Step : 0;
            Solver.LinearVelocity = (travel * rate).ToSolver();
            Solver.AngularVelocity = turn * rate;
        }

        (synced, isFresh, awaitsPublishing) = (pose, false, IsSolved);
        blend.Begin();
    }

    /// <summary>Puts the object where the solver has moved the body.</summary>
    public void Publish()
    {
        if (!awaitsPublishing)
        {
            return;
        }

        // Parents go first, for placing them moves their children.
        awaitsPublishing = false;
        RigidBody.Carrying(Node.Parent)?.Link?.Publish();
        Body!.SetSolvedMotion(Solver.LinearVelocity.FromSolver(), float.RadiansToDegrees(Solver.AngularVelocity));
        var parentHasArea = Node.Parent is null || Matrix3x2.Invert(Node.Parent.ToWorld, out _);
        if (parentHasArea && (Solver.Awake || Pose.InWorld(Node) != synced))
        {
            Node.Position = Solver.Position.FromSolver();
            Node.Rotation = float.RadiansToDegrees(Solver.Rotation);
            synced = Pose.InWorld(Node);
            blend.End();
        }
    }

    public void WakeNeighbours()
    {
        for (var edge = Solver.ContactList; edge is not null; edge = edge.Next)
        {
            edge.Other.Awake = true;
        }
    }

    void JumpTo(Pose pose)
    {
        WakeNeighbours();
        Solver.SetTransform(pose.Position.ToSolver(), pose.Radians);
        Solver.Awake |= !isFresh && Solver.FixtureList.Count > 0;
        WakeNeighbours();
        heldAxes = null;
    }
}
