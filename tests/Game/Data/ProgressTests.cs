/*
 * Checks what winning and entering levels does to the player's record. Winning is played by
 * setting enterLv and unlocking the level after it, and the result is read back after a restart to
 * show that it was stored. Entering is checked through hand-made table rows, which tie a level's
 * type and info to a scene.
 */
namespace GrabArm.Tests;

public sealed class ProgressTests
{
    static GameData Player => GameData.Instance;

    [Theory]
    [InlineData(1, new[] { 1, 2 })]
    [InlineData(4, new[] { 1, 5, 6 })]
    [InlineData(9, new[] { 1, 10, 11 })]
    [InlineData(30, new[] { 1, 31 })]
    public void AWinOpensTheNextLevelAndTheOneBehindAMysteryLevel(int won, int[] unlocked)
    {
        using var game = GameDriver.Boot();
        game.Save.enterLv = won;
        // The second call shows that unlocking twice adds no duplicate. The level marked as passed
        // is the one in enterLv, not the one given here.
        Player.UnLockMainLevel(won + 1);
        Player.UnLockMainLevel(won + 1);

        Assert.Equal(unlocked, game.Restart().Save.MainlvInfoList);
        Assert.True(game.Save.MainLevelMedal[won].IsPass);
    }

    [Theory]
    [InlineData(21, false)]
    [InlineData(22, true)]
    public void TheBombModeOpensAfterAsManyWinsAsThereAreCoinLevels(int wins, bool isOpen)
    {
        using var game = GameDriver.Boot(new()
        {
            Save = save => save.MainLevelMedal = Enumerable.Range(1, wins).ToDictionary(id => id, _ => new MainLevelData { IsPass = true }),
        });
        Assert.Equal(isOpen, game.Save.isUnlockBomb);
    }

    [Theory]
    [InlineData(1, "90,extra", "Site", true)]
    [InlineData(2, "90", "DiningRoom", true)]
    [InlineData(3, "90", "PileBlock", true)]
    [InlineData(4, "90", "Match", true)]
    [InlineData(5, "90", "Main", true)]
    [InlineData(1, "91", "Main", false)]
    [InlineData(2, "91", "Main", false)]
    [InlineData(1, "first", "Main", false)]
    public void EnteringALevelSpendsEnergyAndPicksItsScene(int type, string info, string scene, bool isReported)
    {
        using var game = GameDriver.Boot();
        var tables = TableManager.Instance.tab;
        // The number before the first comma of lvInfo is the key into the table that lvType
        // selects. For type 1 the farm row's sceneIndex then decides, here 5 for Site.
        tables.MainLevelDataBylvId[40] = new() { lvType = type, lvInfo = info };
        tables.FarmLevelDataById[90] = new() { sceneIndex = 5 };
        (tables.DiningRoomLevelDataBylvId[90], tables.PileBlockLevelDataBylvId[90], tables.MatchLevelDataBylvId[90]) = (new(), new(), new());

        Player.EnterGame(40);
        // A point is spent in every row, 30 to 29, even where the scene stays Main.
        Assert.Equal((40, 29, scene), (game.Save.enterLv, game.Save.power, GameDefine.SCENE_NAME));
        Assert.Equal(scene != "Main", Stage.IsSwitching && Player.LevelEnterInfo == 90);
        Assert.Equal(isReported, game.Log.Lines.Contains("EventName:关卡列表-关卡进入,Param:40"));
    }
}
