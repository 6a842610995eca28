namespace GrabArm;

/// <summary>What a star chest costs and pays.</summary>
/// <param name="rewardInfo">The number of coins, or the skin's id.</param>
public sealed record LevelReward(int rewardId, int unLockStarCnt, LevelRewardType levelRewardType, int rewardInfo);
