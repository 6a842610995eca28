namespace GrabArm;

/// <summary>Treats the three goal fields of a medal record as numbered slots.</summary>
public static class Medals
{
    public static AchievementType[] Goals(this FarmLevelData record) =>
        [record.achievementType1, record.achievementType2, record.achievementType3];

    /// <summary>The goals of a level of the map; none if it has no medals.</summary>
    public static AchievementType[] Goals(this main.LevelTextData level) => string.IsNullOrEmpty(level.achievement1Type)
        ? []
        : [.. new[] { level.achievement1Type, level.achievement2Type, level.achievement3Type }.Select(Enum.Parse<AchievementType>)];

    /// <summary>The goals' descriptions in the current language.</summary>
    public static string[] GoalTexts(this main.LevelTextData level) => Localization.IsChinese
        ? [level.achievement1, level.achievement2, level.achievement3]
        : [level.achievement1En, level.achievement2En, level.achievement3En];

    public static void SetGoal(this FarmLevelData record, int slot, AchievementType goal)
    {
        var goals = record.Goals();
        goals[slot] = goal;
        (record.achievementType1, record.achievementType2, record.achievementType3) = (goals[0], goals[1], goals[2]);
    }
}
