namespace GrabArm;

/// <summary>The saved state of one level of the map. The level's design is <see cref="main.MainLevelData"/>.</summary>
public sealed class MainLevelData
{
    public int lvId = 1;
    public bool IsPass;
    public bool IsAward;
    public MainPlayMode playMode;

    public MainLevelData()
    {
    }

    public MainLevelData(int lvid, MainPlayMode playMode)
    {
        lvId = lvid;
        this.playMode = playMode;
    }
}

/// <summary>An empty record beside <see cref="MainLevelData"/>. Nothing uses it.</summary>
public sealed class mainLevelData
{
}
