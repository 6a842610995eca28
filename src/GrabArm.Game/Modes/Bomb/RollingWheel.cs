namespace GrabArm.BombMode;

/// <summary>Turns a wheel's picture as if it rolled along the ground.</summary>
public sealed class RollingWheel : Component
{
    protected override void OnFrame() =>
        Node.LocalRotation = -float.RadiansToDegrees(2 * Node.Position.X / Node.Get<SpriteRenderer>().Size.X);
}
