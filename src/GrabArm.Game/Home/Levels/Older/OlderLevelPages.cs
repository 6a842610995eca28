namespace GrabArm;

/// <summary>What the two older level pages share. They know only claw levels, by the ids of <see cref="main.FarmLevelData"/>.</summary>
static class OlderLevelPages
{
    public const string VideoName = "主线模式";

    static GameDataStruct Record => GameData.Instance.data;

    public static bool IsSeaside(int lvId) => lvId >= LevelNames.FirstSeasideLevel;

    public static Words WorldOf(int lvId) => IsSeaside(lvId) ? new("海边", "Seaside") : new("农场", "Farm");

    /// <summary>The world's name followed by the level's number in that world.</summary>
    public static Words Numbered(Words world, int lvId)
    {
        int number = IsSeaside(lvId) ? lvId - LevelNames.FirstSeasideLevel + 1 : lvId;
        return new($"{world.Chinese}{number}", $"{world.English} {number}");
    }

    /// <summary>The level's saved medals, or a blank record that stays out of the save.</summary>
    public static FarmLevelData MedalsOf(int lvId) => Record.LevelMedal.GetValueOrDefault(lvId) ?? new(lvId);

    public static string UnlockParameter(int lvId) =>
        $"视频解锁n关-{TableManager.Instance.tab.FarmLevelDataById.GetValueOrDefault(lvId)?.tempLevelId}";

    public static void ShowGuideOnce(SceneObject guide)
    {
        guide.Active |= Record.IsShowGuideLevelPanel;
        Record.IsShowGuideLevelPanel = false;
    }

    /// <summary>Pays for a level and makes it the one that the next scene loads.</summary>
    public static void Choose(int lvId)
    {
        var game = GameData.Instance;
        Record.enterLv = game.LevelEnterInfo = lvId;
        game.LosePower(game.levelPower);
    }
}
