/*
 * Plain public fields that SaveFormat writes as JSON inside GameDataStruct.LevelMedal. The
 * constructors chain, so a goal slot that none of them sets stays UnDone.
 */
namespace GrabArm;

/// <summary>The saved medals of one claw level. The level's design is <see cref="main.FarmLevelData"/>.</summary>
public sealed class FarmLevelData
{
    public int lvId = 1;
    public int medalCnt;
    public bool IsPass;
    public AchievementType achievementType1 = AchievementType.UnDone;
    public AchievementType achievementType2 = AchievementType.UnDone;
    public AchievementType achievementType3 = AchievementType.UnDone;

    /// <summary>
    /// The JSON serializer builds a record through this constructor, so a field missing from the
    /// text keeps its initial value.
    /// </summary>
    public FarmLevelData()
    {
    }

    public FarmLevelData(int lvid) => lvId = lvid;

    public FarmLevelData(
        int lvid, AchievementType achievementType1, AchievementType achievementType2, AchievementType achievementType3)
        : this(lvid)
    {
        this.achievementType1 = achievementType1;
        this.achievementType2 = achievementType2;
        this.achievementType3 = achievementType3;
    }
}
