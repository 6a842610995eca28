namespace GrabArm.main;

/// <summary>A short message in both languages.</summary>
public sealed class TipsData : TableRow
{
    /// <summary>Ids run from 0 without gaps.</summary>
    [TableKey] public int Id;

    /// <summary>The message's key, a constant of <see cref="TipsDefine"/>.</summary>
    public string tips = "";

    public string zh = "";
    public string en = "";
}
