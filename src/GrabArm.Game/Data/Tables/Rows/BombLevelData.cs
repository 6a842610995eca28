namespace GrabArm.main;

/// <summary>A level of the bomb mode.</summary>
public sealed class BombLevelData : TableRow
{
    [TableKey] public int Id;

    /// <summary>The picture of the target to demolish.</summary>
    public string LvImageName = "";

    /// <summary>The kind of target; the mode groups its levels by it.</summary>
    public int LvType;

    /// <summary>The level's number within its kind.</summary>
    public int LvId;
}
