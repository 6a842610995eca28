namespace GrabArm;

/// <summary>What the sea does to a body in it: it slows it and bears some or all of its weight.</summary>
public sealed class Buoyancy : Component
{
    const float Gravity = 9.81f;
    const float Draught = 0.9f;

    /// <summary>The share of its weight that the water bears when it is under; above 1 it floats.</summary>
    public float Lift;

    /// <summary>The share of its speed that it loses per second under water.</summary>
    public float Drag = 2.4f;

    RigidBody body = null!;

    protected override void OnCreate() => body = Node.Get<RigidBody>();

    protected override void OnPhysicsStep()
    {
        float sunk = Math.Clamp((Sea.SurfaceY - body.Position.Y) / Draught + 0.5f, 0, 1);
        if (sunk > 0 && !body.IsAsleep)
        {
            var lift = Vector2.UnitY * Gravity * body.GravityScale * Lift;
            body.AddForce((lift - body.Velocity * Drag) * sunk * body.Mass);
        }
    }
}
