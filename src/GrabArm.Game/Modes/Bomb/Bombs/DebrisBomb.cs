namespace GrabArm.BombMode;

/// <summary>The bomb for pictures that lose their pixels. It goes off at a hard hit of the target, and may split on impact.</summary>
public sealed class DebrisBomb : SplittingBomb
{
    const int SmallBombMilliseconds = 4000;

    public ImpactSpawner impactSpawner = null!;
    public bool IsThrow;

    public void Explode()
    {
        foreach (var copy in Scatter(SmallBombMilliseconds))
        {
            copy.Get<SelfDestruct>().Enabled = false;
        }
    }

    protected override void OnStart()
    {
        impactSpawner = Node.Get<ImpactSpawner>();
        impactSpawner.Impacted += () =>
        {
            if (IsSplit)
            {
                Explode();
            }
        };
        if (IsSplit)
        {
            debris = Node["sp"].Get<Mould>();
            debris.Node.Scale /= 2;
        }
    }

    protected override void OnContactBegin(Contact contact)
    {
        if (HitsTarget(contact, HardHit))
        {
            Explosion(Node.Position);
        }
    }
}
