namespace GrabArm.main;

/// <summary>A level of the map: which mode plays it and what it pays.</summary>
public sealed class MainLevelData : TableRow
{
    [TableKey] public int lvId;

    /// <summary>1 claw level, 2 restaurant, 3 block stacking, 4 triple match, 5 bomb.</summary>
    public int lvType;

    /// <summary>Comma-separated; the first field is the level's id in its mode's table.</summary>
    public string lvInfo = "";

    /// <summary>The <see cref="LevelAwardType"/>. A level that does not pay coins is a mystery level.</summary>
    public int lvUnLock;

    /// <summary>The skin that a skin award grants.</summary>
    public int lvUnLockInfo;

    public string lvIcon = "";
    public string lvName = "";
}
