namespace GrabArm;

/// <summary>The keys of the block puzzle's own pages.</summary>
public enum PileBlockUIName
{
    PileBlockRunPanel,
    PileBlockEnterPanel,
}
