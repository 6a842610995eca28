namespace GrabArm;

/// <summary>
/// The goals for which a level gives medals. The save record stores their numbers; <see cref="UnDone"/> is an empty slot.
/// </summary>
public enum AchievementType
{
    FruitCase = 0,
    AppleDone2 = 1,
    AppleDone10 = 2,
    StrawberrieDone10 = 3,
    RadishesDone10 = 4,
    TimeLimit = 5,
    FaceUp = 6,
    Free = 7,
    NoLoss = 8,
    SheepFaceUp = 9,
    PumpkinDontHurt = 10,
    DontHurt = 11,
    StrawberriesCollection = 12,
    AppleCollection = 13,
    RadishesCollection = 14,
    PumpkinCollection = 15,
    ThievesHaunt = 16,
    GoldRadish = 17,
    FishDone5 = 18,
    FishCollection = 19,
    InkFishAtk = 20,
    SeaBottom = 21,
    RubbishCollection = 22,
    MysteryBottles = 23,
    UnDone = 24,
}
