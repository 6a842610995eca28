namespace GrabArm;

/// <summary>Carries a block level's number from one scene to the next.</summary>
public sealed class PileBlockRoot : Component
{
    public static PileBlockRoot? Instance;

    public int pileBlockEnterLv = 1;

    protected override void OnCreate()
    {
        Instance = this;
        Node.KeepAcrossScenes = true;
    }
}
