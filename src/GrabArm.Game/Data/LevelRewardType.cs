namespace GrabArm;

/// <summary>What a star chest pays, by its number in the reward table.</summary>
public enum LevelRewardType
{
    None = 0,
    Coin = 1,
    Skin = 2,
}
