namespace GrabArm;

/// <summary>Ends an effect after a delay: a looping one by letting its cycle run out, any other by destroying its object.</summary>
public sealed class ParticleDestroy : Component
{
    public float DelayTime;
    public bool Loop;

    protected override void OnStart()
    {
        if (Loop)
        {
            After(DelayTime, () => Node.Get<ParticleEmitter>().Loops = false);
        }
        else
        {
            Node.DestroyAfter(DelayTime);
        }
    }
}
