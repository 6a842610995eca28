namespace GrabArm;

/// <summary>What a level of the map pays, by its number in the level table.</summary>
public enum LevelAwardType
{
    None = 0,
    Coin = 1,
    EggMoney = 2,
    Skin = 3,
}
