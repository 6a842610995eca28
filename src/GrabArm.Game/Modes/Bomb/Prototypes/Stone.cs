namespace GrabArm.BombMode;

/// <summary>A pile of fragments, its children, which is gone once they all are.</summary>
public abstract class Stone : Breakable
{
    /// <summary>The fragments that are left.</summary>
    public int cnt = 3;

    public void DestroyPart()
    {
        if (--cnt == 0)
        {
            Node.Destroy();
        }
    }
}

/// <summary>One of the fragments of a <see cref="Stone"/>.</summary>
public abstract class StoneFragment : Breakable
{
    protected override void OnBroken() => Node.Parent!.Get<Stone>().DestroyPart();
}
