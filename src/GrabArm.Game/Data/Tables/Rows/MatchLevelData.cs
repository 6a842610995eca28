namespace GrabArm.main;

/// <summary>A triple-match level.</summary>
public sealed class MatchLevelData : TableRow
{
    [TableKey] public int lvId;
    public int lvType;
    public float levelTime;

    /// <summary>The template of each placed item; also its key in the item table.</summary>
    public List<string> itemList = [];

    /// <summary>For each placed item, its x, y and z.</summary>
    public List<float> posInformation = [];

    public string levelTargetTips = "";
    public string levelTargetTipsEn = "";

    /// <summary>The number of triples that wins.</summary>
    public int MatchCnt;
}
