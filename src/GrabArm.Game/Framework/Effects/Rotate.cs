namespace GrabArm;

/// <summary>Spins its object about the vertical axis, like a coin on a table.</summary>
public sealed class Rotate : Component
{
    const float DegreesPerSecond = 100;

    float angle;

    protected override void OnStart() => angle = Node.Yaw;

    protected override void OnFrame()
    {
        angle = (angle + Time.Delta * DegreesPerSecond) % 360;
        Node.Yaw = angle;
    }
}
