namespace GrabArm.Engine.Physics;

/// <summary>A surface. Frictions mix as the root of their product; of two bouncinesses the greater counts.</summary>
public sealed class PhysicsMaterial(float friction = PhysicsMaterial.DefaultFriction, float bounciness = 0)
{
    /// <summary>The friction of a collider without a material.</summary>
    public const float DefaultFriction = 0.4f;

    /// <summary>A label for logs.</summary>
    public string Name { get; init; } = "";

    /// <summary>The grip; a change reaches existing contacts at the next step.</summary>
    public float Friction { get; set; } = friction;

    /// <summary>The share of the impact speed that is given back.</summary>
    public float Bounciness { get; set; } = bounciness;
}
