namespace GrabArm.BombMode;

/// <summary>The keys of the bomb mode's pages.</summary>
public enum BombUIName
{
    BombRunPanel,
    BombEnterPanel,
    BombLoadPanel,
}
