namespace GrabArm.Playtest;

/// <summary>The frame of a solution to a level of the map.</summary>
public static class MapSolution
{
    /// <summary>Enters the level, plays it from its intro page to the home scene, and checks that pass and award are saved.</summary>
    public static Solution Of(string name, int level, Action<GameDriver> play) => new(name, new() { Save = Saves.AtLevel(level) }, game =>
    {
        var award = GameData.Instance.GetLevelType(level);
        int before = Owned(game.Save, award);
        game.EnterMapLevel(level);
        play(game);
        var save = game.Restart().Save;
        game.Require(save.MainLevelMedal.GetValueOrDefault(level) is { IsPass: true }, "The level was not recorded as passed.");
        game.Require(Owned(save, award) > before, $"The award ({award}) did not arrive.");
    });

    static int Owned(GameDataStruct save, LevelAwardType award) => award switch
    {
        LevelAwardType.EggMoney => save.eggMoney,
        LevelAwardType.Skin => save.skinList.Count,
        _ => save.coin,
    };
}
