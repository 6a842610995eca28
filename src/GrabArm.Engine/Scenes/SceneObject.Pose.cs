namespace GrabArm.Engine.Scenes;

// Where an object is. y is up, and angles are degrees, counter-clockwise.
public sealed partial class SceneObject
{
    Matrix3x2 toWorld;
    bool isPoseStale = true;

    /// <summary>Its position relative to the parent's origin.</summary>
    public Vector2 LocalPosition
    {
        get => AnchoredPosition + AnchorPoint;
        set => AnchoredPosition = value - AnchorPoint;
    }

    /// <summary>Its rotation relative to the parent.</summary>
    public float LocalRotation { get; set => ChangePose(ref field, value); }

    /// <summary>Its scale relative to the parent.</summary>
    public Vector2 Scale { get; set => ChangePose(ref field, value); } = Vector2.One;

    /// <summary>A turn about the vertical axis, applied after the rotation: 90 shows it edge on and 180 mirrors it.</summary>
    public float Yaw { get; set => ChangePose(ref field, value); }

    /// <summary>Its position in the world.</summary>
    public Vector2 Position
    {
        get => ToWorld.Translation;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    /// <summary>The angle by which its upward direction is turned in the world. It is not wrapped.</summary>
    public float Rotation
    {
        get => (Parent?.Rotation ?? 0) + LocalRotation * TurnSense;
        set => LocalRotation = (value - (Parent?.Rotation ?? 0)) * TurnSense;
    }

    /// <summary>The length in the world of one local unit along each axis.</summary>
    public Vector2 WorldScale => new(float.Hypot(ToWorld.M11, ToWorld.M12), float.Hypot(ToWorld.M21, ToWorld.M22));

    /// <summary>Whether it appears mirrored in the world.</summary>
    public bool IsMirrored => ToWorld.GetDeterminant() < 0;

    /// <summary>Its own rightward direction in the world.</summary>
    public Vector2 Right => Vector2.TransformNormal(Vector2.UnitX, ToWorld).Normalized();

    /// <summary>Its own upward direction in the world.</summary>
    public Vector2 Up => Vector2.TransformNormal(Vector2.UnitY, ToWorld).Normalized();

    /// <summary>The matrix from its local space to the world.</summary>
    public Matrix3x2 ToWorld
    {
        get
        {
            if (isPoseStale)
            {
                var local = Matrix3x2.CreateScale(Scale);
                if (LocalRotation != 0)
                {
                    local *= Matrix3x2.CreateRotation(float.DegreesToRadians(LocalRotation));
                }

                if (Yaw != 0)
                {
                    local *= Matrix3x2.CreateScale(YawWidth, 1);
                }

                local.Translation = LocalPosition;
                toWorld = Parent is null ? local : local * Parent.ToWorld;
                isPoseStale = false;
            }

            return toWorld;
        }
    }

    float YawWidth => float.CosPi(Yaw / 180);

    // Seen in a mirror, a counter-clockwise turn goes clockwise.
    float TurnSense => (Parent?.IsMirrored ?? false) == (Yaw != 0 && YawWidth < 0) ? 1 : -1;

    /// <summary>The world position of a local point.</summary>
    public Vector2 PointToWorld(Vector2 local) => Vector2.Transform(local, ToWorld);

    /// <summary>The local position of a world point; the origin if the object is scaled to nothing.</summary>
    public Vector2 PointToLocal(Vector2 world) => Matrix3x2.Invert(ToWorld, out var toLocal) ? Vector2.Transform(world, toLocal) : default;

    void ChangePose<T>(ref T field, T value)
        where T : IEquatable<T>
    {
        if (!field.Equals(value))
        {
            field = value;
            InvalidatePose();
        }
    }

    void InvalidatePose()
    {
        // Everything below a stale object is stale already.
        if (isPoseStale)
        {
            return;
        }

        isPoseStale = true;
        foreach (var child in children)
        {
            child.InvalidatePose();
        }
    }
}
