namespace GrabArm.BombMode;

/// <summary>Bursts into embers when it hits the target. Only another bomb's blast makes it explode.</summary>
public sealed class BurnBomb : SplittingBomb
{
    /// <summary>The name under which the bomb outlasts its own split, and burns on.</summary>
    public const string SunName = "AngrySun_Split";

    const float SplittingHit = 3;

    /// <summary>The milliseconds for which the embers last.</summary>
    public int childDelayTime = 5000;

    public void Explode()
    {
        Scatter(childDelayTime);
        if (Node.Name == SunName)
        {
            Node["sprite"].Get<Animator>().Enabled = true;
            DestroyLater(Node, childDelayTime);
        }
        else
        {
            Node.Destroy();
        }
    }

    protected override void OnStart() => debris = Node["sp"].Get<Mould>();

    protected override void OnContactBegin(Contact contact)
    {
        if (IsSplit && HitsTarget(contact, SplittingHit))
        {
            IsSplit = false;
            Explode();
        }
    }
}
