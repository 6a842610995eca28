namespace GrabArm.Engine.Physics;

/// <summary>A position and a rotation in degrees.</summary>
readonly record struct Pose(Vector2 Position, float Rotation)
{
    public float Radians => float.DegreesToRadians(Rotation);

    public static Pose InWorld(SceneObject node) => new(node.Position, node.Rotation);

    public static Pose InParent(SceneObject node) => new(node.LocalPosition, node.LocalRotation);

    /// <summary>Maps the local points of a node into the unscaled, unmirrored frame in which the solver sees a body.</summary>
    public static Matrix3x2 IntoBody(SceneObject node, SceneObject body)
    {
        var pose = InWorld(body);
        return node.ToWorld * Matrix3x2.CreateTranslation(-pose.Position) * Matrix3x2.CreateRotation(-pose.Radians);
    }
}
