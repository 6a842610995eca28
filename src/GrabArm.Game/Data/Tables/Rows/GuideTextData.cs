namespace GrabArm.main;

/// <summary>A line of tutorial dialogue.</summary>
public sealed class GuideTextData : TableRow
{
    [TableKey] public int sortId;
    public string guideText = "";
    public string guideTextEn = "";
}
