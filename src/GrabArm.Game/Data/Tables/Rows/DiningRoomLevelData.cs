namespace GrabArm.main;

/// <summary>A restaurant level. The columns named play01 to play04 each serve one kind of goal.</summary>
public sealed class DiningRoomLevelData : TableRow
{
    [TableKey] public int lvId;

    /// <summary>The kind of goal.</summary>
    public int lvType;

    public float levelTime;

    /// <summary>The templates to create; each is also a key of the item table.</summary>
    public List<string> itemList = [];

    public string levelTargetTips = "";
    public string levelTargetTipsEn = "";
    public int play01TargetCount;
    public List<int> play02ColorOrderList = [];
    public float play03TargetWeight;
    public string play03textTips = "";

    /// <summary>How far from the target weight still counts.</summary>
    public float play03OffsetWeight;

    /// <summary>The terms of the equation.</summary>
    public List<string> play04LevelEqData = [];

    /// <summary>The answers that are accepted.</summary>
    public List<string> play04LevelEqAnswer = [];

    /// <summary>The step budget.</summary>
    public int walkCount;
}
