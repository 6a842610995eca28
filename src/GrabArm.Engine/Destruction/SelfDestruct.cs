namespace GrabArm.Engine.Destruction;

/// <summary>Fades its object out and destroys it, once this component has been running for some time.</summary>
public sealed class SelfDestruct : Component
{
    const float FadeSeconds = 0.5f;

    /// <summary>The seconds that are left.</summary>
    public float Seconds { get; set; } = 2;

    /// <inheritdoc/>
    protected internal override void OnFrame()
    {
        Seconds -= Time.Delta;
        Node.Opacity = Math.Clamp(Seconds / FadeSeconds, 0, Node.Opacity);
        if (Seconds <= 0)
        {
            Node.Destroy();
        }
    }
}
