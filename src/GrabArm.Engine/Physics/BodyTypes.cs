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
    /// <summary>It is free.</summary>
    None = 0,

    /// <summary>It keeps its x.</summary>
    X = 1,

    /// <summary>It keeps its y.</summary>
    Y = 2,

    /// <summary>It does not turn.</summary>
    Rotation = 4,

    /// <summary>It can only turn.</summary>
    Position = X | Y,

    /// <summary>It does not move at all.</summary>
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
