/*
 * Moves the block to the right on each physics step and sends it back to its start at the end of
 * the track. CheckS ends this: it stops the block, then either destroys it if it touches an
 * obstacle or makes it solid. The start is read in OnStart, so the block must be in place by then.
 */
namespace GrabArm;

/// <summary>A block that slides past the tower's top until it is stopped. Clear of everything, it stays as a platform.</summary>
public sealed class EndLessMagicBlock : Component
{
    const float SpeedFactor = 150;
    const float TrackEndX = 11.9f;

    static readonly LayerMask Obstacles = LayerMask.Of("target", "player", "item");

    public bool isStop;
    public Vector2 originPos;
    public Collider mycollider2D = null!;
    public RigidBody rigidbody2 = null!;

    /// <summary>Stops the block and decides its fate.</summary>
    public void CheckS()
    {
        if (EndLessGuide.At(EndLessGuide.TakeSkillsStep) is { } guide)
        {
            guide.Step9Function().Forget();
            EventCenter.Broadcast(UIEvent.ShowJoystick, true);
            EventCenter.Broadcast(UIEvent.ShowGrabBtn, true);
        }

        EventCenter.Broadcast(EndLessModeEvent.ShowMagicBlockLine, false);
        rigidbody2.Velocity = Vector2.Zero;
        Log.Info("执行检测");
        // Without this, the next physics step would set the velocity again.
        isStop = true;
        bool isBlocked = mycollider2D.IsTouching(Obstacles);
        if (isBlocked)
        {
            DisAppeare();
            return;
        }

        SoundManager.Instance.PlayMagic_release1();
        Log.Info($"未检测到{isBlocked}");
        // Until now the collider was a trigger that others could pass through; from here on it is
        // solid.
        mycollider2D.IsTrigger = false;
    }

    public void DisAppeare()
    {
        SoundManager.Instance.PlayWarning();
        Node.Destroy();
    }

    protected override void OnCreate() => (mycollider2D, rigidbody2) = (Node.Get<Collider>(), Node.Get<RigidBody>());

    protected override void OnStart()
    {
        originPos = Node.Position;
        EventCenter.Broadcast(EndLessModeEvent.ShowMagicBlockLine, true);
    }

    protected override void OnPhysicsStep()
    {
        if (isStop)
        {
            return;
        }

        // Scaled by the step's length: a step of 0.02 s gives 0.02 * 150 = 3 units per second.
        rigidbody2.Velocity = Vector2.UnitX * Time.Step * SpeedFactor;
        if (Node.Position.X >= TrackEndX)
        {
            Node.Position = originPos;
        }
    }
}
