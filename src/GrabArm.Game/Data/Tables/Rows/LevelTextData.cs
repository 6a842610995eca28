namespace GrabArm.main;

/// <summary>The texts and the three medal goals of a level of the map.</summary>
public sealed class LevelTextData : TableRow
{
    [TableKey] public int lvId;
    public string titel = "";
    public string titelEN = "";

    /// <summary>The task, as the intro page and the tips put it.</summary>
    public string enterLvTitle = "";

    public string enterLvTitleEn = "";
    public string achievement1 = "";
    public string achievement1En = "";

    /// <summary>The name of an <see cref="AchievementType"/>; empty when the level has no medals.</summary>
    public string achievement1Type = "";

    public string achievement2Type = "";
    public string achievement3Type = "";
    public string achievement2 = "";
    public string achievement2En = "";
    public string achievement3 = "";
    public string achievement3En = "";
}
