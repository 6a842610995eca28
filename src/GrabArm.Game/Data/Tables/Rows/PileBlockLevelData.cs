/*
 * One row of numbers and texts, which Table indexes by lvId in PileBlockLevelDataBylvId.
 */
namespace GrabArm.main;

/// <summary>A block-stacking level.</summary>
public sealed class PileBlockLevelData : TableRow
{
    [TableKey] public int lvId;
    public float levelTime;
    public string levelTargetTips = "";
    public string levelTargetTipsEn = "";
}
