namespace GrabArm;

/// <summary>The base of the restaurant's records.</summary>
public class DiningRoomBaseData;

/// <summary>A restaurant level described in code. The game itself plays the rows of <see cref="main.DiningRoomLevelData"/>.</summary>
public sealed class DiningRoomLevelData
{
    public int lvType = 1;
    public List<DiningRoomItemType> fruistCreateList = [];
    public List<DiningRoomColorType> play02ColorList = [];
    public float play03TargetWeight = 1;
    public float play03OffsetWeight = 0.1f;
}

/// <summary>Marks the object that holds a kitchen's check zones.</summary>
public sealed class DiningRoomRule : Component;
