namespace GrabArm.Engine.Physics;

public sealed partial class RigidBody
{
    Vector2 velocity;
    float angularVelocity;
    Vector2 force;
    float torque;

    /// <summary>The velocity of the centre of mass. It is lost when the object is deactivated.</summary>
    public Vector2 Velocity
    {
        get => Type == BodyType.Static ? Vector2.Zero : velocity;
        set
        {
            velocity = value;
            WakeIf(value != Vector2.Zero);
        }
    }

    /// <summary>The spin in degrees per second, counter-clockwise.</summary>
    public float AngularVelocity
    {
        get => Type == BodyType.Static ? 0 : angularVelocity;
        set
        {
            angularVelocity = value;
            WakeIf(value != 0);
        }
    }

    /// <summary>Whether the solver has laid the body to rest.</summary>
    public bool IsAsleep => Link is { Solver.Awake: false };

    /// <summary>Ends the body's sleep.</summary>
    public void Wake() => WakeIf(true);

    /// <summary>Pushes the centre of mass of a dynamic body.</summary>
    public void AddForce(Vector2 amount, PushMode mode = PushMode.Force)
    {
        if (Link is null || Type != BodyType.Dynamic)
        {
            return;
        }

        if (mode == PushMode.Impulse)
        {
            Velocity += amount / Mass;
        }
        else
        {
            force += amount;
        }
    }

    /// <summary>Turns a dynamic body counter-clockwise.</summary>
    public void AddTorque(float amount, PushMode mode = PushMode.Force)
    {
        if (Link is null || Type != BodyType.Dynamic || Frozen.HasFlag(Freeze.Rotation))
        {
            return;
        }

        if (mode == PushMode.Impulse)
        {
            Link.Prepare();
            AngularVelocity += float.RadiansToDegrees(amount / Link.Inertia);
        }
        else
        {
            torque += amount;
        }
    }

    /// <summary>Hands over the forces gathered since the last step.</summary>
    internal (Vector2 Force, float Torque) TakeForces()
    {
        var gathered = (force, torque);
        (force, torque) = (Vector2.Zero, 0);
        return gathered;
    }

    internal void SetSolvedMotion(Vector2 linear, float angular) => (velocity, angularVelocity) = (linear, angular);

    void StopMotion()
    {
        TakeForces();
        SetSolvedMotion(Vector2.Zero, 0);
    }

    void WakeIf(bool moved)
    {
        if (moved && Link is not null)
        {
            Link.Solver.Awake = true;
        }
    }
}
