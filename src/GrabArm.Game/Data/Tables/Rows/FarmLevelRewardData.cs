namespace GrabArm.main;

/// <summary>A star chest of the level map.</summary>
public sealed class FarmLevelRewardData : TableRow
{
    [TableKey] public int rewardId;
    public int unLockStarCnt;

    /// <summary>1 coins, 2 a skin.</summary>
    public int levelRewardType;

    /// <summary>The number of coins, or the skin's id.</summary>
    public int rewardInfo;
}
