/*
 * Plays bomb levels of both kinds from entry to win, loss or retreat, and checks the run panel,
 * the rewards and the save. Tests boot through BombFlow.AtLevel and enter with StartBombLevel, or
 * with EnterBombMode where the entry itself is looked at. ShardKind is won by blowing the pieces
 * apart and PixelKind by carving the picture away, and each keeps its own level counter,
 * bombCurLevel or bombProCurLevel. A win is first recorded as the panel's Verdict, and the win
 * page follows about a second later.
 */
using GrabArm.BombMode;
using static GrabArm.BombMode.BombLevelSvc;

namespace GrabArm.Tests;

/// <summary>Entering a bomb level, its run panel and its rewards.</summary>
public sealed class BombLevelTests
{
    /// <summary>
    /// Each kind has five levels that repeat as the counter runs on, so the level is (counter - 1)
    /// % 5 + 1: 3 gives 3, 10 gives 5 and 11 gives 1.
    /// </summary>
    [Theory]
    [InlineData(ShardKind, 3, "t1_id：3", "pagoda")]
    [InlineData(ShardKind, 10, "t1_id：5", "castle")]
    [InlineData(PixelKind, 11, "t2_id：1", "birthday-cake")]
    public void TheLevelsOfAKindRepeatAndCostEnergy(int kind, int counter, string label, string picture)
    {
        using var game = GameDriver.Boot(BombFlow.AtLevel(counter));
        // Entering takes the energy, so the amount has to be read before.
        int power = game.Save.power;
        game.EnterBombMode(kind);
        // The label is fetched while the loading page is up and read once the intro is there, to
        // see where the bar ended.
        var bar = game.WaitFor("BombLoadPanel/Slider/num").Get<Label>();
        game.WaitForIntro();

        Assert.Equal((picture, "100%"), (BombEnter.instance.data.LvImageName, bar.Text));
        Assert.Equal(power - GameData.Instance.levelPower, game.Save.power);
        Assert.Contains($"EventName:炸弹模式-关卡进入,Param:{label}", game.Log.Lines);
        // Time must stand still until the player starts the level.
        Assert.False(Simulation.IsRunning);
    }

    [Fact]
    public void WithoutEnergyTheOfferOpensInstead()
    {
        using var game = GameDriver.Boot(BombFlow.AtLevel(1));
        game.Save.power = 0;
        game.Tap("MainPanel/btnBomb");
        game.Tap("BombPanel/popup/btnList/btnBombPro");
        game.WaitFor("UnlimitedPowerPanel");
        // The refusal has to come before the scene is loaded: the stage is still Main and the
        // offer has taken the place of BombPanel.
        Assert.Equal(("Main", ShardKind, false), (Stage.Name, GameData.Instance.bombData.enterType, game.Shows("BombPanel")));
    }

    [Fact]
    public void ABoughtPowerUpCoversThisLevelAndFourMoreAndTheWinPaysForTheTimeLeft()
    {
        using var game = GameDriver.Boot(BombFlow.AtLevel(2));
        var bomber = game.StartBombLevel(ShardKind);
        game.Tap("BombRunPanel/btnPowerUp");
        game.Tap("BombRunPanel/powerUpPage/popup/powerUpBtn");
        // With the power-up active the button answers with a toast instead of selling a second
        // one.
        game.Tap("BombRunPanel/btnPowerUp");
        Assert.Equal(TipsDataSvc.Instance.GetTips(TipsDefine.Bomb_UpPower), game.Toast());

        bomber.Demolish();
        game.ContinueToPayOut();
        // The pay is 200 plus 2 for each second left, so 60 seconds would give 320, and 640 when
        // doubled. It is worked out before the tap, which leads on to the next level with a clock
        // of its own.
        int pay = 200 + 2 * game.RunPanel().LevelTime;
        game.Tap("BombRunPanel/payCard/double");
        game.WaitForIntro();

        // This is already the next level, so the power has carried over.
        Assert.Equal(2, BombEnter.instance.bombPower);
        Assert.Contains(game.Log.Lines, line => line.StartsWith("EventName:堆方块模式-关卡完成所需时间,Param:t1_id：2_时间:"));
        var save = game.Restart().Save;
        // Level 3 comes next, four levels of the power-up remain, and the coins are the doubled
        // pay. The counter of the other kind must not move with this one.
        Assert.Equal((3, 4, 2 * pay, 2), (save.bombCurLevel, save.bombUpCnt, save.coin, save.bombProCurLevel));
    }

    [Fact]
    public void APowerUpBoughtInALevelOutlastsAKill()
    {
        using var game = GameDriver.Boot(BombFlow.AtLevel(2));
        game.StartBombLevel(ShardKind);
        game.Tap("BombRunPanel/btnPowerUp");
        game.Tap("BombRunPanel/powerUpPage/popup/powerUpBtn");

        // The level is neither won nor lost before the restart, so the purchase must have been
        // saved when it was made, not at the end of the level.
        game.Restart().StartBombLevel(ShardKind);
        game.Tap("BombRunPanel/btnPowerUp");
        Assert.Equal(TipsDataSvc.Instance.GetTips(TipsDefine.Bomb_UpPower), game.Toast());
        Assert.Equal(2, BombEnter.instance.bombPower);
    }

    [Fact]
    public void ASwordBoughtInALevelOutlastsAKill()
    {
        using var game = GameDriver.Boot(BombFlow.AtLevel(2));
        game.StartBombLevel(PixelKind);
        game.Tap("BombRunPanel/btnUnlockSword");
        game.Tap("BombRunPanel/UnlockSwordPage/popup/coerceUpBtn");
        Assert.True(game.Shows("Sword"));

        game.Restart().StartBombLevel(PixelKind);
        // Once owned, the sword is there from the start and the button that sells it is gone.
        Assert.Equal((true, false), (game.Shows("Sword"), game.Shows("BombRunPanel/btnUnlockSword")));
    }

    [Fact]
    public void TheTrialsHoldUpPlayAndCostAndKeepNothing()
    {
        using var game = GameDriver.Boot(BombFlow.AtLevel(1));
        game.EnterBombMode(PixelKind);
        game.StartLevel();
        game.Tap("BombRunPanel/TrySwordPage/popup/coerceUpBtn");
        game.Wait(3);
        // Three seconds after the first trial is accepted the clock still reads its full 120 and
        // the controls are hidden, because the second trial's page is now waiting for an answer.
        Assert.Equal((120, true, false), (game.RunPanel().LevelTime, game.Shows("Sword"), game.Shows("OperationPanel")));

        game.Tap("BombRunPanel/ProUpPage/popup/coerceUpBtn");
        game.WaitFor("OperationPanel/grabBtn");
        // The second trial swaps the dispenser's list for the split bombs. Both trials last for
        // this level only, so the save keeps a count of 0 and no sword, though the button that
        // sells the sword is hidden while it is lent.
        Assert.Equal(Mode3Spawn.instance.bombSpiltList, Mode3Spawn.instance.bombList);
        Assert.Equal((0, false), (game.Save.bombProUpCnt, game.Save.bombProUnlockSword));
        Assert.False(game.Shows("BombRunPanel/btnUnlockSword"));
    }

    /// <summary>
    /// The null row stands for the lose page, which has no button and comes up by itself when the
    /// time runs out.
    /// </summary>
    [Theory]
    [InlineData("btnPause", "pausePage")]
    [InlineData("btnPowerUp", "powerUpPage")]
    [InlineData(null, "lose")]
    public void PiecesThatFallUnderAPageWinAndHideIt(string? button, string page)
    {
        using var game = GameDriver.Boot(BombFlow.AtLevel(2));
        game.StartBombLevel(ShardKind);
        // With a button the condition holds at once. Without one the test waits until 2 seconds
        // are left, so that the clock runs out after the blast but before the win is counted. The
        // limit of 130 leaves room for the full 120 seconds.
        game.WaitUntil(() => button is not null || game.RunPanel().LevelTime == 2, "the last seconds", 130);
        // ToList fixes the set of pieces first, because exploding them changes what the stage
        // holds while it is being walked.
        Stage.All<Explodable>().Where(piece => !piece.isFirst).ToList().ForEach(piece => piece.explode());
        if (button is not null)
        {
            game.Tap($"BombRunPanel/{button}");
        }

        game.WaitFor($"BombRunPanel/{page}");
        // The level must still be 2 while the page is up; otherwise the win came first and the
        // test would not show it arriving under a page.
        Assert.Equal(2, game.Save.bombCurLevel);
        game.WaitFor("BombRunPanel/win");
        Assert.Equal((3, false, false), (game.Save.bombCurLevel, game.Shows($"BombRunPanel/{page}"), Simulation.IsRunning));
    }

    [Fact]
    public void APixelPictureIsWonOnlyOnceAtMostOnePerCentOfItStands()
    {
        using var game = GameDriver.Boot(BombFlow.AtLevel(2));
        game.StartBombLevel(PixelKind);

        // The lower limit guards the test itself: had the last cut gone below about 1 %, the
        // picture would rightly be won and the next check would mean nothing.
        Assert.InRange(CarveDownTo(0.02f), 0.012f, 0.02f);
        game.Wait(2);
        Assert.Equal((Verdict.None, false), (game.RunPanel().Verdict, game.Shows("BombRunPanel/win")));

        // What stands under about 1 % crumbles away at once.
        Assert.Equal(0, CarveDownTo(0.01f));
        game.WaitFor("BombRunPanel/win");
    }

    [Fact]
    public void TheButtonsOfTheLevelDoNothingInTheSecondBeforeTheWinPage()
    {
        using var game = GameDriver.Boot(BombFlow.AtLevel(2));
        game.StartBombLevel(ShardKind);
        Stage.All<Explodable>().Where(piece => !piece.isFirst).ToList().ForEach(piece => piece.explode());
        // The verdict is set before the page shows. The taps have to fall in that gap, so the wait
        // is for the verdict and not for the page.
        game.WaitUntil(() => game.RunPanel().Verdict == Verdict.Won, "the win");
        foreach (string button in new[] { "btnPause", "btnPowerUp" })
        {
            game.Tap($"BombRunPanel/{button}");
        }

        game.WaitFor("BombRunPanel/win");
        Assert.Equal((false, false, false), (game.Shows("BombRunPanel/pausePage"), game.Shows("BombRunPanel/powerUpPage"), Simulation.IsRunning));
    }

    [Fact]
    public void TheClockLosesExtraTimeRestartsItAndGivingUpLeadsHome()
    {
        using var game = GameDriver.Boot(BombFlow.AtLevel(2));
        game.StartBombLevel(PixelKind);
        game.WaitFor("BombRunPanel/lose", 130);
        Assert.Contains("EventName:炸弹模式,Param:t2_id：2_失败", game.Log.Lines);

        game.Tap("BombRunPanel/lose/getTime");
        // The extra time sets the clock to 100 and must also set the halted simulation going
        // again.
        Assert.Equal(("100", true), (game.TextOf("BombRunPanel/clock/Text"), Simulation.IsRunning));

        game.Tap("BombRunPanel/btnPause");
        game.Tap("BombRunPanel/pausePage/giveupBtn");
        game.WaitFor("MainPanel");
        // Giving up neither advances the level nor leaves the pause flag set, which is static and
        // would otherwise stay on after the level.
        Assert.Equal((2, false), (game.Save.bombProCurLevel, GameDefine.isPause));
    }

    /// <summary>
    /// Cuts the pixel picture away from the top, as blasts would, until no more than a share of it stands, and returns the share
    /// that stands.
    /// </summary>
    static float CarveDownTo(float share)
    {
        // Distance between cuts and also the size given to each, small enough that the last cut
        // overshoots the share only a little.
        const float Bite = 0.2f;
        var picture = BombEnter.instance.destructibleSprite!;
        var area = picture.Node.Get<SpriteRenderer>().Bounds.Transformed(picture.Node.ToWorld);
        // The cast keeps this from being an integer division, which would give 0 as soon as one
        // pixel was gone.
        float Standing() => (float)picture.SolidCount / picture.StartingSolidCount;
        // Rows go from the top down and run one bite past the far edges, so a picture whose size
        // is no multiple of 0.2 is still covered to its border. Standing is asked before each cut,
        // so carving stops at the first cut that reaches the share. A second call starts at the
        // top again and passes over what is already gone.
        for (float y = area.Max.Y; y > area.Min.Y - Bite && Standing() > share; y -= Bite)
        {
            for (float x = area.Min.X; x < area.Max.X + Bite && Standing() > share; x += Bite)
            {
                picture.Carve(new(x, y), new(x, y), Bite);
            }
        }

        return Standing();
    }
}
