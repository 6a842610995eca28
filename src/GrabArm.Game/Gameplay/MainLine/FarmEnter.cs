namespace GrabArm;

/// <summary>The entry of the four main-line scenes. It holds the state of the running level; its other files set the level up.</summary>
public sealed partial class FarmEnter : ModeEntry
{
    public static FarmEnter instance = null!;

    /// <summary>The level's three goals.</summary>
    public FarmLevelData lvData = new();

    /// <summary>The goals earned in this run.</summary>
    public FarmLevelData tempLvdata = new();

    /// <summary>The fruit in the level.</summary>
    public int FruitCnt;

    /// <summary>The fruit cases that do not stand upright in the goal.</summary>
    public int FruitCaseCnt;

    public main.FarmLevelData FarmLevelData = null!;

    /// <summary>The steps left.</summary>
    public int walkCount;

    public int tempLevelId = 1;

    /// <summary>What the labels of this level's videos begin with.</summary>
    public string enterStr = "";

    /// <summary>Whether this is one of the two night levels on the life raft.</summary>
    public static bool IsRaftLevel => GameData.Instance.LevelEnterInfo is 12 or 20;

    /// <summary>Records a goal as earned, once, if it is one of this level's.</summary>
    public void GetAchieveMent(AchievementType arg)
    {
        int slot = Array.IndexOf(lvData.Goals(), arg);
        if (slot >= 0 && tempLvdata.Goals()[slot] != arg)
        {
            tempLvdata.SetGoal(slot, arg);
            tempLvdata.medalCnt++;
        }
    }
}
