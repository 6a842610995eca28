namespace GrabArm.Engine.Physics;

/// <summary>What moves a body.</summary>
public enum BodyType
{
    /// <summary>Forces, gravity and contacts.</summary>
    Dynamic,

    /// <summary>Its velocity, or whoever moves its object; it pushes others and never gives way.</summary>
    Kinematic,

    /// <summary>Only whoever moves its object.</summary>
    Static,
}

/// <summary>The ways in which the solver may not move a body.</summary>
[Flags]
public enum Freeze
{
    None = 0,
    X = 1,
    Y = 2,
    Rotation = 4,
    Position = X | Y,
    All = Position | Rotation,
}

/// <summary>How a push acts.</summary>
public enum PushMode
{
    /// <summary>Spread over the next step.</summary>
    Force,

    /// <summary>All at once.</summary>
    Impulse,
}
