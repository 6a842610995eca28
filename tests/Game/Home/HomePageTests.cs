/*
 * Checks the home page: mode buttons, unlocking by video, energy and upgrades. Entering a mode is
 * judged by Destination, the scene and level that the game has chosen, and by the energy it cost.
 * Values that must outlast the session are read again after game.Restart(), which also continues
 * the same game for later taps.
 */
using GrabArm.Playtest;

namespace GrabArm.Tests;

public sealed class HomePageTests
{
    /// <summary>
    /// Read from static state at each use, so it gives the choice as it stands after the last tap.
    /// </summary>
    static (string Scene, int Level) Destination => (GameDefine.SCENE_NAME, GameData.Instance.LevelEnterInfo);

    [Theory]
    [InlineData("btnDiningRoom", 2, "DiningRoom", 2)]
    [InlineData("btnMatch", 2, "Match", 1)]
    public void AModeButtonEntersItsOwnLevelAndNoLevelOfTheMap(string button, int reached, string scene, int level)
    {
        using var game = GameDriver.Boot(new() { Save = save => save.diningRoomCurLevel = reached });
        (game.Save.enterLv, GameData.Instance.LevelEnterInfo) = (12, 12);

        // Level 12 of the map is still noted in both places. The button must replace
        // LevelEnterInfo with its own level and set enterLv to 0, or the mode would pass for a map
        // level.
        game.Tap($"MainPanel/{button}");

        Assert.Equal((scene, level), Destination);
        // One entry costs one energy, 30 to 29.
        Assert.Equal((0, 29), (game.Save.enterLv, game.Save.power));
    }

    [Fact]
    public void APlayerWhoHasFinishedTheRestaurantBeginsItAgain()
    {
        using var game = GameDriver.Boot(new() { Save = save => save.isUnlockDiningRoom = true });
        // One past the last level, as after finishing them: with 10 levels this is 11, which has
        // no row and must lead to level 1.
        game.Save.diningRoomCurLevel = TableManager.Instance.tab.DiningRoomLevelData.Count + 1;

        game.Tap("MainPanel/btnDiningRoom");

        Assert.Equal(("DiningRoom", 1), Destination);
    }

    [Fact]
    public void TheLockedBombModeNamesTheLevelsItNeedsAndLeadsANewPlayerToLevelOne()
    {
        using var game = GameDriver.Boot(new() { Language = LanguageType.en });
        GameData.Instance.LevelEnterInfo = 12;
        // Counted from the table, so the expected text follows when levels are added or their
        // awards change.
        int coinLevels = TableManager.Instance.tab.MainLevelData.Count(level => level.lvUnLock == (int)LevelAwardType.Coin);

        game.Tap("MainPanel/btnBomb");
        Assert.Equal($"Clear {coinLevels} levels to unlock", game.TextOf("unlockLevelPanel/popup/txtUnlockLevel"));
        game.Tap("unlockLevelPanel/popup/btnUnlock");

        // The 12 set above must not survive: the button leads to level 1 of the map.
        Assert.Equal(("Farm", 1), Destination);
        Assert.Equal((1, false), (game.Save.enterLv, game.Save.IsGuide));
    }

    [Theory]
    [InlineData("btnBomb", "unlockLevelPanel/popup/btnVideoUnlock", "BombPanel")]
    [InlineData("btnDiningRoom", "unlockLevelPanel/popup/btnVideoUnlock", "DiningRoomEnterPanel")]
    [InlineData("btnEndlessMode", null, "EndLessRunPanel")]
    public void AVideoUnlocksAModeForGood(string button, string? video, string leadsTo)
    {
        using var game = GameDriver.Boot();
        Assert.True(game.Shows($"MainPanel/{button}/ad"));

        game.Tap($"MainPanel/{button}");
        // Endless mode passes null because its own button plays the video, with no unlock page
        // between.
        if (video is not null)
        {
            game.Tap(video);
        }

        game.WaitFor(leadsTo);

        Assert.False(game.Restart().Shows($"MainPanel/{button}/ad"));
    }

    [Fact]
    public void AnEmptyEnergyBarLeadsThroughTheRefillBackToPlay()
    {
        using var game = BootExhausted();

        game.Tap("MainPanel/btnMatch");
        // With no energy the mode button offers unlimited energy first, and declining that leads
        // to the refill. The scene is still Main, so the failed entry has not gone through.
        game.Tap("UnlimitedPowerPanel/popup/close");
        Assert.Equal("Main", GameDefine.SCENE_NAME);
        game.Tap("AddPowerPanel/popup/addPowerBtn");
        Assert.Equal("30", game.TextOf("MainPanel/power/Slider/Text"));
        // The refill does not enter the mode by itself. The second tap does, and takes one of the
        // 30.
        game.Tap("MainPanel/btnMatch");

        Assert.Equal(("Match", 29), (GameDefine.SCENE_NAME, game.Save.power));
    }

    [Fact]
    public void TwoVideosGiveADayOfEntriesThatCostNothing()
    {
        using var game = BootExhausted();

        game.Tap("MainPanel/btnMatch");
        game.Tap("UnlimitedPowerPanel/popup/btnAddBar");
        Assert.EndsWith("1/2", game.TextOf("UnlimitedPowerPanel/popup/txtUnlimitedBar"));
        // One video of two fills half the bar and must not grant anything yet.
        Assert.False(GameData.Instance.IsUnlimitedPower());
        game.Tap("UnlimitedPowerPanel/popup/btnAddBar");
        Assert.Equal("获得24小时无限体力！", game.Toast());
        Assert.StartsWith("∞ :23:59", game.TextOf("MainPanel/txtUnlimitedPowerTime"));
        game.Tap("MainPanel/btnMatch");

        // Energy stays at 0 because the entry was free, and the bar is back at 0 for the next
        // round.
        Assert.Equal(("Match", 0, 0), (GameDefine.SCENE_NAME, game.Save.power, game.Save.UnlimitedPowerBar));
    }

    [Fact]
    public void EveryVideoTowardUnlimitedEnergyOutlastsAKill()
    {
        using var game = BootExhausted();

        game.Tap("MainPanel/btnMatch");
        game.Tap("UnlimitedPowerPanel/popup/btnAddBar");
        // Restarting between the two videos shows that the first was saved when it was watched;
        // the restart at the end does the same for the day it won.
        game.Restart().Tap("MainPanel/btnMatch");
        Assert.EndsWith("1/2", game.TextOf("UnlimitedPowerPanel/popup/txtUnlimitedBar"));
        game.Tap("UnlimitedPowerPanel/popup/btnAddBar");

        Assert.StartsWith("∞ :23:59", game.Restart().TextOf("MainPanel/txtUnlimitedPowerTime"));
    }

    [Fact]
    public void AnUpgradeWonByAVideoOutlastsAKill()
    {
        using var game = GameDriver.Boot(new() { Language = LanguageType.en });
        Assert.True(game.Shows("PotencePage/skill_1/fg/ad"));

        game.Tap("PotencePage/skill_1");
        Assert.Equal("Lv.1", game.TextOf("PotencePage/skill_1/txtLv"));

        // The level has to be saved with the video, as no coins are spent that could be compared
        // instead.
        Assert.Equal(("Lv.1", 0), (game.Restart().TextOf("PotencePage/skill_1/txtLv"), game.Save.coin));
    }

    [Fact]
    public void AnUpgradeCostsItsPriceOrAVideoAndEndsAtTheLastLevel()
    {
        // The coins cover one upgrade at first, and skill_1 stands one level below its last.
        using var game = GameDriver.Boot(new() { Save = save => (save.coin, save.skillArr) = (300, [4, 0, 0, 0]) });
        Assert.False(game.Shows("PotencePage/skill_3/fg/ad"));

        game.Tap("PotencePage/skill_2");
        // Buying skill_2 leaves too little for skill_3, so the page must refresh the other entries
        // too and show the video sign there.
        Assert.True(game.Shows("PotencePage/skill_3/fg/ad"));
        // Two taps with no coins left: the first goes by video from 4 to 5, the second meets the
        // last level and must change nothing.
        game.Tap("PotencePage/skill_1");
        game.Tap("PotencePage/skill_1");

        Assert.Equal(0, game.Save.coin);
        Assert.Equal([5, 1, 0, 0], game.Save.skillArr);
        Assert.Equal(("满级", "Lv.Max"), (game.TextOf("PotencePage/skill_1/coin"), game.TextOf("PotencePage/skill_1/txtLv")));
        Assert.False(game.Shows("PotencePage/skill_1/fg/ad"));
    }

    // The short absence keeps the next free point away for the length of a test.
    static GameDriver BootExhausted() =>
        GameDriver.Boot(new() { Save = save => (save.power, save.timeStamp) = (0, SteppedClock.ServerStart - 40) });
}
