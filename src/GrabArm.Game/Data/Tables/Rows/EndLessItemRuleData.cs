namespace GrabArm.main;

/// <summary>An item of the endless tower's pool.</summary>
public sealed class EndLessItemRuleData : TableRow
{
    [TableKey] public int itemId;
    public string name = "";
    public string prefabName = "";

    /// <summary>How often the item is drawn, relative to the others.</summary>
    public int weight;

    /// <summary>How far above the spawn point it appears.</summary>
    public float offestY;
}
