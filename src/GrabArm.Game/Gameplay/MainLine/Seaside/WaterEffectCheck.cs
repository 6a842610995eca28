namespace GrabArm;

/// <summary>The water. It splashes when something falls in, and on the raft levels a wet target loses the level.</summary>
public sealed class WaterEffectCheck : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (FarmEnter.IsRaftLevel && other.Node.Tag == "target")
        {
            EventCenter.Broadcast(UIEvent.lose);
        }

        if (Sea.IsCargo(other) && other.Node.Position.Y > Node.Position.Y)
        {
            Sea.SplashOnSurface(other.Node.Position.X);
        }
    }
}
