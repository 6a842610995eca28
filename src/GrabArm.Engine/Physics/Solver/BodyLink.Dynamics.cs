using nkast.Aether.Physics2D.Dynamics.Joints;
using SolverJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;

namespace GrabArm.Engine.Physics;

sealed partial class BodyLink
{
    bool isReshaped = true;
    (float Mass, float? Inertia, Vector2? Centre, bool Upright) weighed;
    Freeze? heldAxes = Freeze.None;
    SolverJoint? axisGuide;

    /// <summary>The colliders that form the body's shape.</summary>
    public List<ColliderLink> Parts { get; } = [];

    public float Inertia { get; private set; } = 1;

    /// <summary>The solver resets a body's mass whenever its shape changes, so it has to be weighed again.</summary>
    public void MarkReshaped() => isReshaped = true;

    /// <summary>Makes inertia and centre of mass valid ahead of the next step.</summary>
    public void Prepare()
    {
        if (isFresh)
        {
            foreach (var collider in Node.AllInTree<Collider>())
            {
                collider.Link?.Sync();
            }

            JumpTo(Pose.InWorld(Node));
        }

        Weigh();
    }

    /// <summary>Hands the body's settings, velocity and forces to the solver.</summary>
    public void Drive()
    {
        Weigh();
        isReshaped = false;
        if (Body is null || !IsSolved)
        {
            return;
        }

        HoldAxes(Body.Type == BodyType.Dynamic ? Body.Frozen & Freeze.Position : Freeze.None);
        Solver.SleepingAllowed = Body.CanSleep;
        Solver.LinearDamping = Body.LinearDrag;
        Solver.AngularDamping = Body.AngularDrag;
        Solver.LinearVelocity = Body.Velocity.ToSolver();
        Solver.AngularVelocity = Solver.FixedRotation ? 0 : float.DegreesToRadians(Body.AngularVelocity);

        // The solver has no gravity scale, and any force wakes a body, so the difference acts only on those awake.
        var (force, torque) = Body.TakeForces();
        if (Solver.Awake || force != Vector2.Zero || torque != 0)
        {
            Solver.IgnoreGravity = Body.GravityScale != 1;
            var weight = Solver.IgnoreGravity ? Simulation.Gravity * Body.GravityScale * Body.Mass : Vector2.Zero;
            Solver.ApplyForce((force + weight).ToSolver(), Solver.WorldCenter);
            Solver.ApplyTorque(torque);
        }
    }

    void Weigh()
    {
        if (Body is null)
        {
            return;
        }

        var wanted = (Body.Mass, Body.Inertia, Body.CentreOfMass, Upright: (Body.Frozen & Freeze.Rotation) != 0);
        if (!isReshaped && wanted == weighed)
        {
            return;
        }

        Solver.Awake |= weighed != default && wanted != weighed;
        weighed = wanted;
        var (centre, inertiaPerMass) = MeasureShape();
        centre = Body.CentreOfMass is { } local ? Vector2.Transform(local, Pose.IntoBody(Node, Node)) : centre;
        Inertia = Body.Inertia ?? inertiaPerMass * Body.Mass;
        Solver.FixedRotation = wanted.Upright;
        Solver.LocalCenter = centre.ToSolver();
        Solver.Mass = Body.Mass;
        Solver.Inertia = Inertia + Body.Mass * centre.LengthSquared();
    }

    /// <summary>Triggers count only for a body that has nothing solid.</summary>
    (Vector2 Centre, float InertiaPerMass) MeasureShape()
    {
        var (area, moment, inertia) = (0f, Vector2.Zero, 0f);
        foreach (var part in Parts)
        {
            if (part.Collider.IsTrigger && Solver.FixtureList.Count > 0)
            {
                continue;
            }

            foreach (var shape in part.Shapes)
            {
                area += shape.MassData.Area;
                moment += shape.MassData.Centroid.FromSolver() * shape.MassData.Area;
                inertia += shape.MassData.Inertia;
            }
        }

        const float LeastInertia = 1e-4f;
        return area > 0 ? (moment / area, MathF.Max(LeastInertia, inertia / area - (moment / area).LengthSquared())) : (default, 1);
    }

    /// <summary>The solver cannot freeze a position, so a joint to the ground holds it.</summary>
    void HoldAxes(Freeze axes)
    {
        if (axes == heldAxes)
        {
            return;
        }

        var awake = Solver.Awake || (heldAxes is not (null or Freeze.None));
        if (axisGuide is not null)
        {
            world.Solver.Remove(axisGuide);
        }

        var freeAxis = axes == Freeze.X ? Vector2.UnitY : Vector2.UnitX;
        axisGuide = axes switch
        {
            Freeze.None => null,
            Freeze.Position => new RevoluteJoint(world.Ground, Solver, Solver.WorldCenter, true),
            _ => new WheelJoint(world.Ground, Solver, Solver.WorldCenter, freeAxis.ToSolver(), true) { Frequency = 0 },
        };
        if (axisGuide is not null)
        {
            world.Solver.Add(axisGuide);
        }

        (heldAxes, Solver.Awake) = (axes, awake);
    }
}
