namespace GrabArm.Engine.Physics;

/// <summary>
/// Shows an object between its last two solved poses during frames, and puts it back before the next step.
/// Poses are local, so a moving parent still carries the object; a value that someone else has set is left alone.
/// </summary>
sealed class PoseBlend(SceneObject node)
{
    Pose from;
    Pose to;
    Pose written;
    bool blendsPosition;
    bool blendsRotation;

    /// <summary>Notes where the object stands before a step.</summary>
    public void Begin() => from = Pose.InParent(node);

    /// <summary>Notes where the step has left it.</summary>
    public void End()
    {
        written = to = Pose.InParent(node);
        blendsPosition = from.Position != to.Position;
        blendsRotation = from.Rotation != to.Rotation;
    }

    public void Show(float progress) =>
        Write(new(Vector2.Lerp(from.Position, to.Position, progress), float.Lerp(from.Rotation, to.Rotation, progress)));

    public void Restore()
    {
        Write(to);
        blendsPosition = blendsRotation = false;
    }

    void Write(Pose pose)
    {
        blendsPosition = blendsPosition && node.LocalPosition == written.Position;
        blendsRotation = blendsRotation && node.LocalRotation == written.Rotation;
        if (blendsPosition)
        {
            node.LocalPosition = pose.Position;
        }

        if (blendsRotation)
        {
            node.LocalRotation = pose.Rotation;
        }

        written = Pose.InParent(node);
    }
}
