using nkast.Aether.Physics2D.Dynamics;
using SolverContact = nkast.Aether.Physics2D.Dynamics.Contacts.Contact;

namespace GrabArm.Engine.Physics;

/// <summary>The bodies, colliders and joints of the running game, and the order of a physics step.</summary>
sealed class PhysicsWorld
{
    readonly List<BodyLink> links = [];
    readonly SweepFilter sweepFilter = new();
    float frameTime;

    public PhysicsWorld()
    {
        Solver = new(sweepFilter) { Gravity = Simulation.Gravity.ToSolver() };
        Ground = Solver.CreateBody();
        Solver.ContactManager.ContactFilter = (first, second) => ((Collider)first.Tag).Meets((Collider)second.Tag);
        Solver.ContactManager.BeginContact = contact =>
        {
            Notices.ReportSolid(contact);
            return true;
        };
        Solver.ContactManager.PreSolve = DriveSurface;
    }

    public static PhysicsWorld Current => Runtime.Current.Physics;

    public World Solver { get; }

    /// <summary>What a joint without a partner holds on to.</summary>
    public Body Ground { get; }

    public List<Collider> Colliders { get; } = [];

    public IEnumerable<RigidBody> Bodies => links.Where(link => !link.IsRemoved).Select(link => link.Body).OfType<RigidBody>();

    public List<Joint> Joints { get; } = [];

    public ContactNotices Notices { get; } = new();

    public bool IsRunning { get; set; } = true;

    public Precision Precision { get; set; } = Precision.Normal;

    public BodyLink Add(SceneObject node, RigidBody? body)
    {
        links.Add(new(this, node, body));
        return links[^1];
    }

    /// <summary>Puts all objects back on their solved poses, ahead of the step handlers.</summary>
    public void BeginStep()
    {
        links.RemoveAll(link => link.IsRemoved);
        links.ForEach(link => link.Restore());
        links.ForEach(link => link.MeasureFrameMotion());
    }

    /// <summary>Solves one step and sends its notices.</summary>
    /// <param name="timeLeft">The time that the frames have run beyond this step.</param>
    public void Solve(float timeLeft)
    {
        var frameLead = frameTime > 0 ? MathF.Min(1, timeLeft / frameTime) : 0;
        frameTime = 0;
        if (!IsRunning)
        {
            links.ForEach(link => link.Body?.TakeForces());
            return;
        }

        Colliders.ForEach(collider => collider.Link!.Sync());
        links.RemoveAll(link => link.IsRemoved);
        foreach (var link in links)
        {
            link.Follow(frameLead);
            link.Drive();
        }

        Joints.ForEach(joint => joint.Sync());
        var iterations = new SolverIterations
        {
            VelocityIterations = Precision.VelocityIterations,
            PositionIterations = Precision.PositionIterations,
            TOIVelocityIterations = 8,
            TOIPositionIterations = 20,
            AutoClearForces = true,
        };
        sweepFilter.Step(Solver, ref iterations);
        links.ForEach(link => link.Publish());
        for (var i = Joints.Count - 1; i >= 0; i--)
        {
            Joints[i].BreakIfOverloaded();
        }

        Notices.Collect(this);
        Notices.Send();
    }

    /// <summary>Shows the bodies between their last two steps for the frame that follows.</summary>
    public void BeginFrame(float progress)
    {
        frameTime += Time.FrameLength;
        foreach (var link in links)
        {
            link.Show(progress);
        }
    }

    static void DriveSurface(SolverContact contact, ref nkast.Aether.Physics2D.Collision.Manifold previous) =>
        contact.TangentSpeed = ((Collider)contact.FixtureA.Tag).SurfaceSpeed + ((Collider)contact.FixtureB.Tag).SurfaceSpeed;
}
