namespace GrabArm.BombMode;

/// <summary>One of the two stones that keep the barrier up.</summary>
public sealed class Mode4Stone : Stone
{
    const int Stones = 2;

    /// <summary>The stones that are left in the scene.</summary>
    public static int endCnt = Stones;

    /// <summary>The barrier.</summary>
    public SceneObject obj = null!;

    protected override void OnStart() => endCnt = Stones;

    protected override void OnBroken()
    {
        if (--endCnt == 0)
        {
            obj.Destroy();
        }
    }
}

/// <summary>A fragment of a <see cref="Mode4Stone"/>.</summary>
public sealed class Mode4Fragment : StoneFragment;
