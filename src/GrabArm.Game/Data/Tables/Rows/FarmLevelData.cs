namespace GrabArm.main;

/// <summary>A claw level of the farm, seaside, school or building site.</summary>
public sealed class FarmLevelData : TableRow
{
    [TableKey] public int Id;

    /// <summary>The template of each placed item; also its key in the item table.</summary>
    public List<string> itemList = [];

    /// <summary>For each placed item, 1 if it is a target.</summary>
    public List<int> itemIdentification = [];

    /// <summary>For each placed item, its x, y and z.</summary>
    public List<float> posInformation = [];

    /// <summary>One of <see cref="FarmLevelType"/>.</summary>
    public int lvType;

    public float time;

    /// <summary>The number of targets; in a level of type 2, the count that allows finishing early.</summary>
    public int itemCnt;

    /// <summary>The count that wins a level of type 2.</summary>
    public int itemLimit;

    /// <summary>The step budget.</summary>
    public int walkCount;

    /// <summary>The number the player sees.</summary>
    public int tempLevelId;

    /// <summary>One of <see cref="SceneIndex"/>.</summary>
    public int sceneIndex;
}
