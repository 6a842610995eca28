using GrabArm.DEUtils;

namespace GrabArm;

// What winning a level of the map opens.
public sealed partial class GameData
{
    /// <summary>For each number under which claw levels are shown, the first level that has it.</summary>
    public readonly Dictionary<int, int> tempMapLevelDic = [];

    /// <summary>How many levels of the map pay coins.</summary>
    public int OrdinaryLevelCount => Enumerable.Range(1, MapLevelCount).Count(id => GetLevelType(id) == LevelAwardType.Coin);

    static int MapLevelCount => Tables.MainLevelDataBylvId.Count;

    /// <summary>Marks the level being played as passed and opens <paramref name="unlockLevel"/>, the one after it.</summary>
    public void UnLockMainLevel(int unlockLevel)
    {
        data.MainLevelMedal.TryAdd(data.enterLv, new MainLevelData { lvId = data.enterLv });
        Log.Info($"解锁关卡:{unlockLevel}");
        data.MainLevelMedal[data.enterLv].IsPass = true;
        Unlock(unlockLevel, "解锁下一关:");

        // A mystery level is optional, so it never blocks the way.
        if (unlockLevel <= MapLevelCount && GetLevelType(unlockLevel) != LevelAwardType.Coin)
        {
            Unlock(unlockLevel + 1, "解锁下下关:");
        }

        AnalyticManager.Instance.SendEvent(AnalyticDefine.NewMainLevelDone, $"{data.enterLv}");
        Save();
    }

    /// <summary>Opens the bomb mode once as many levels are passed as the map has ordinary ones.</summary>
    public void CheckUnLockLevel()
    {
        int normLvCount = OrdinaryLevelCount;
        int passCount = Enumerable.Range(1, MapLevelCount).Count(id => data.MainLevelMedal.GetValueOrDefault(id) is { IsPass: true });
        data.isUnlockBomb |= passCount >= normLvCount;
        DeLog.Log("passCount:{0},normLvCount:{1}", passCount, normLvCount);
        Save();
    }

    public LevelAwardType GetLevelType(int levelIndex) =>
        (LevelAwardType?)GetMainLevelDataById(levelIndex)?.lvUnLock is { } award && Enum.IsDefined(award) ? award : LevelAwardType.None;

    public void CheckLevelData()
    {
        var levels = Tables.FarmLevelDataById;
        foreach (int id in Enumerable.Range(1, levels.Count).Where(levels.ContainsKey))
        {
            tempMapLevelDic.TryAdd(levels[id].tempLevelId, id);
        }
    }

    void Unlock(int level, string note)
    {
        if (!data.MainlvInfoList.Contains(level))
        {
            data.MainlvInfoList.Add(level);
            Log.Info(note + level);
        }
    }
}
