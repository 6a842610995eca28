namespace GrabArm;

/// <summary>A trigger that splashes when it dips through the sea's surface.</summary>
public sealed class CheckSeaSurceBottom : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Name == "seasurce" && other.Node.Position.Y > Node.Position.Y)
        {
            Sea.SplashOnSurface(Node.Position.X);
        }
    }
}
