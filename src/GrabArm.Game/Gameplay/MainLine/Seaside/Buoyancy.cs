namespace GrabArm;

/// <summary>What the sea does to a body in it: it slows it and bears some or all of its weight.</summary>
public sealed class Buoyancy : Component
{
    const float Gravity = 9.81f;
    const float Draught = 0.9f;

    // The force against a body under water, per unit of speed. It keeps the fish slow enough to aim at.
    const float Drag = 1.6f;

    /// <summary>The share of its weight that the water bears when it is under; above 1 it floats.</summary>
    public float Lift;

    RigidBody body = null!;

    protected override void OnCreate() => body = Node.Get<RigidBody>();

    protected override void OnPhysicsStep()
    {
        float sunk = Math.Clamp((Sea.SurfaceY - body.Position.Y) / Draught + 0.5f, 0, 1);
        if (sunk > 0 && !body.IsAsleep)
        {
            var lift = Vector2.UnitY * Gravity * body.GravityScale * body.Mass * Lift;
            body.AddForce((lift - body.Velocity * Drag) * sunk);
        }
    }
}
