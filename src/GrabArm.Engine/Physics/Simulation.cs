namespace GrabArm.Engine.Physics;

/// <summary>The settings of the physics world.</summary>
public static class Simulation
{
    /// <summary>The acceleration of a body with gravity scale 1.</summary>
    public static readonly Vector2 Gravity = new(0, -9.81f);

    /// <summary>While off, bodies stand still and forces are discarded; step handlers, casts and touch tests go on.</summary>
    public static bool IsRunning
    {
        get => PhysicsWorld.Current.IsRunning;
        set => PhysicsWorld.Current.IsRunning = value;
    }

    /// <summary>The solver's effort. Every scene starts with <see cref="Precision.Normal"/>.</summary>
    public static Precision Precision
    {
        get => PhysicsWorld.Current.Precision;
        set => PhysicsWorld.Current.Precision = value;
    }
}

/// <summary>The solver's iterations per step.</summary>
public readonly record struct Precision(int VelocityIterations, int PositionIterations)
{
    /// <summary>Enough for heaps and the claw.</summary>
    public static Precision Normal => new(20, 8);

    /// <summary>Keeps a tower of forty boxes standing.</summary>
    public static Precision Stacking => new(200, 50);
}
