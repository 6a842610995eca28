namespace GrabArm;

// Energy, coins and online time. Every change of energy or coins saves the record and refreshes the open pages.
public sealed partial class GameData
{
    public const int MaxPower = 30;

    const int DefaultPowerLoss = 8;
    const double NotCounting = -1;

    /// <summary>The energy that entering a level costs.</summary>
    public int levelPower = 1;

    /// <summary>The hours of unlimited energy that <see cref="unlimitedPowerBar"/> videos earn.</summary>
    public float unlimitedTime = 24;
    public int unlimitedPowerBar = 2;

    /// <summary>The online time that each reward takes, in the unit <see cref="OnlineStageTimeType"/>: minutes.</summary>
    public readonly int[] OnlineStageTime = [5, 10, 15, 30];
    public readonly int OnlineStageTimeType = 1;
    public readonly int[] OnlineStageAward = [100, 200, 300, 500];

    /// <summary>The energy gate: whether the player can pay for entering a level.</summary>
    public bool CanPayLevelPower => data.power >= levelPower || IsUnlimitedPower();

    public void UpdateUI()
    {
        Save();
        if (UIManager.instance.isOpen(UIName.MainPanel))
        {
            Log.Info("更新主界面UI");
            EventCenter.Broadcast(UIEvent.UpdateMainPanelCoin);
            EventCenter.Broadcast(UIEvent.UpdateMainPanelPower);
        }

        if (UIManager.instance.isOpen(UIName.LevelPanel))
        {
            EventCenter.Broadcast(UIEvent.UpdateLevelPanelPower);
        }
    }

    public void AddPower(int n = 1)
    {
        data.power = (int)Math.Clamp((long)data.power + n, 0, MaxPower);
        UpdateUI();
    }

    public void AddPowerMax() => AddPower(MaxPower);

    /// <summary>Spends energy, down to 0, unless it is unlimited.</summary>
    public void LosePower(int n = DefaultPowerLoss)
    {
        if (!IsUnlimitedPower())
        {
            AddPower(-n);
        }
    }

    public void AddCoin(int n)
    {
        data.coin += n;
        UpdateUI();
        EventCenter.Broadcast(UIEvent.RefashSkillBtn);
    }

    public bool IsUnlimitedPower() => UnlimitedOffsetTime() > 0;

    /// <summary>The milliseconds of unlimited energy that are left; negative once it is over.</summary>
    public double UnlimitedOffsetTime() => data.powerTargetTime - CalculateTime.GetUTCMILLiseconds();

    public float GetUnlimitedTime() => unlimitedTime;

    public int GetUnlimitedPowerBar() => unlimitedPowerBar;

    public void AddOnlineTime(int time) => data.todayOnlineStageTime += time;

    public int GetOnlineStageTime() => OnlineStageTime[GetOnlineStageCnt()];

    /// <summary>The index of the online reward that is next; the last one repeats for the rest of the day.</summary>
    public int GetOnlineStageCnt() => Math.Clamp(data.todayOnlineAwardCnt, 0, OnlineStageTime.Length - 1);

    public bool IsToday() => CalculateTime.CurrentTime() == data.lastLoginTime;

    /// <summary>Adds the time spent away from the home page to the online time.</summary>
    public void OnlineSave()
    {
        if (data.todaylastMainTime >= 0)
        {
            double away = CalculateTime.GetUTCMILLiseconds() - data.todaylastMainTime;
            data.todayOnlineStageTime += away;
            Log.Info($"加上时间差{away}");
            data.todaylastMainTime = NotCounting;
            Save();
        }
    }
}
