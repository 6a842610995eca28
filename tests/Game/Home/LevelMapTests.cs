/*
 * Plays the level map, its chests and the home page's level bar in a booted game, and checks what
 * the screen and the save show. Most tests start from Open, which boots a save at a given level
 * and opens the map; the bar test boots directly because it reads the home page. What has to
 * survive a crash is read from the save after Restart, not from the running game. Level ids count
 * the mystery levels as well, so an id and the number on its button can differ.
 */
using GrabArm.LevelMap;
using GrabArm.Playtest;

namespace GrabArm.Tests;

public sealed class LevelMapTests
{
    [Fact]
    public void TheMapOpensOnTheNextLevelWhereverThePlayerIs()
    {
        // Ids of the mystery levels, which the map passes over when it picks its active button: a
        // player at 5 gets 6. The result stops at 29, so 30 and 31 give 29 as well.
        int[] mysteries = [5, 10, 14, 17, 21, 24, 27];
        foreach (int reached in Enumerable.Range(1, 31))
        {
            // The level after the reached one is unlocked too, so that an unlocked level ahead
            // cannot pull the map forward: at 8 the active button must be 8, not 9.
            using var game = Open(reached, save => save.MainlvInfoList.Add(reached + 1));

            var active = MapController.Instance.ActiveButton!;
            Assert.Equal(Math.Min(mysteries.Contains(reached) ? reached + 1 : reached, 29), active.lvId);
            Assert.True(Input.CanReach(active.btnLvTF));
            // Being reachable is not enough; the map must also have scrolled the button's centre
            // into this band of the screen.
            Assert.InRange(Input.ScreenCenter(active.btnLvTF).Y, 500, 2000);
        }
    }

    /// <summary>
    /// The player stands at 9 with 10 unlocked. Ordinary numbers leave out the mystery levels
    /// before them: 9 reads "8" because of 5, and 11 reads "9" because of 5 and 10. Level 5 lies
    /// behind the player and yet is locked, since passing by does not open a mystery level.
    /// </summary>
    [Theory]
    [InlineData(4, "4", "farm/pumpkin-lantern", true, false, true, "pop")]
    [InlineData(5, "神秘关卡", "farm/strawberry", false, true, false, "popUnlcokAwardLv")]
    [InlineData(9, "8", "goals/fish-collection", true, false, false, "pop")]
    [InlineData(10, "神秘关卡", "map/mystery-card", true, false, false, "popAwardLv")]
    [InlineData(11, "9", "sea/octopus", false, true, false, "popUnlockLv")]
    [InlineData(14, "神秘关卡", "map/mystery-card", false, true, false, "popUnlockLv")]
    public void AButtonLooksAndAnswersAsItsLevelStands(
        int level, string number, string icon, bool isBright, bool hasLock, bool hasTick, string popup)
    {
        using var game = Open(9, save => save.MainlvInfoList.Add(10));

        var button = game.MapButton(level);
        game.TapLevel(level);

        Assert.Equal((number, icon), (button.numberText.Text, button.imgIcon.Sprite!.Name));
        Assert.Equal((isBright, hasLock, hasTick), (button.imgIcon.Color == Color.White, button.lockAdObj.Active, button.passObj.Active));
        Assert.True(game.Shows($"MainLevelPanel/{popup}"));
    }

    [Fact]
    public void AnUnlockForAVideoWorksAtOnceAndOutlivesACrash()
    {
        using var game = Open(2);

        // The first tap offers the unlock; the second must open the level's own page in the same
        // session, without the map being opened again.
        game.TapLevel(7);
        game.Tap("popUnlockLv/bg/unlock");
        game.TapLevel(7);

        Assert.Equal("母鸡搬家", game.TextOf("pop/bg/Text"));
        Assert.Equal([1, 2, 7], game.Restart().Save.MainlvInfoList);
    }

    [Fact]
    public void WithoutEnergyAnOrdinaryLevelLeadsToTheOfferButAMysteryLevelOpens()
    {
        // The tuple sets both fields in one expression. The time stamp matters as much as the
        // zero, because energy grows with time and a point gained on the way would let the
        // ordinary level open.
        using var game = Open(5, save => (save.power, save.timeStamp) = (0, SteppedClock.ServerStart - 40));

        game.ChooseLevel(4);
        game.WaitFor("UnlimitedPowerPanel");
        Assert.False(game.Shows(MapFlow.Page));

        // Level 5 is a mystery level, so it opens with no energy and the count stays at 0 instead
        // of going negative.
        game.Restart().EnterMapLevel(5);
        Assert.Equal((5, 0), (GameData.Instance.LevelEnterInfo, game.Save.power));
    }

    [Fact]
    public void ALevelEnteredWithExactlyTheEnergyItCostsOpensAndLeavesNone()
    {
        // The next point of energy is half a minute away.
        using var game = Open(5, save => (save.power, save.timeStamp) = (1, SteppedClock.ServerStart - 30));

        game.EnterMapLevel(4);

        Assert.Equal((4, 0), (GameData.Instance.LevelEnterInfo, game.Save.power));
    }

    [Fact]
    public void TheReelRunsThroughOtherLevelsAndSettlesOnTheMysteryOneEachTime()
    {
        using var game = Open(21);
        // The second opening shows that the reel starts afresh after the popup was closed, and is
        // not left standing where it stopped.
        for (int opening = 0; opening < 2; opening++)
        {
            game.TapLevel(21);
            var strip = game.WaitFor("lvIcon/iconTf");
            HashSet<string> names = [];
            // The name is sampled on each frame of the tween; more than one distinct name proves
            // that the reel passed other levels before it settled.
            while (strip.IsTweening())
            {
                names.Add(game.TextOf("txtRan"));
                game.Step();
            }

            Assert.True(names.Count > 1);
            Assert.Equal("美味餐厅", game.TextOf("txtRan"));
            Assert.Equal("kitchen/juicer", strip.Children[0].Get<Image>().Sprite!.Name);
            Assert.InRange(Vector2.Distance(strip.Children[0].Position, strip.Parent!.Position), 0, 0.01f);
            game.Tap("popAwardLv/close");
        }
    }

    [Fact]
    public void AChestPaysOnceForStarsOrForAVideo()
    {
        using var game = Open(6, save => save.medalCnt = 6);

        // Six stars pay for the first chest but not for the second, which asks for 12. Coins still
        // at 0 show that the refusal pays nothing.
        game.TapChest(1);
        game.TapChest(2);
        Assert.Equal(("12", 0), (game.TextOf("popFail/bg/medal"), game.Save.coin));
        game.Tap("popFail/bg/unlock");
        game.TapChest(2);
        Assert.Equal("这份奖励已经领取过了", game.Toast());

        var save = game.Restart().Save;
        // The first chest gives skin 1004 and puts it on, the second gives coins. A second payment
        // would show as twice the coins or as a repeated entry in the lists.
        Assert.Equal((1004, TableManager.Instance.tab.FarmLevelRewardDataByrewardId[2].rewardInfo), (save.skinid, save.coin));
        Assert.Equal([1001, 1004], save.skinList);
        Assert.Equal([1, 2], save.lvRewardInfor);
    }

    /// <summary>
    /// Segments filled are the levels passed within the current block: 15 starts a new block with
    /// 0, 16 gives 1. At 30 the bar stays full with 15, because there is no further block to start.
    /// The label sits at -28 while nothing is filled and at 28 otherwise.
    /// </summary>
    [Theory]
    [InlineData(0, "关卡1", 0, "item0", -28)]
    [InlineData(15, "关卡16", 0, "item0", -28)]
    [InlineData(16, "关卡17", 1, "item0", 28)]
    [InlineData(30, "关卡30", 15, "item14", 28)]
    public void TheHomePagesBarCountsInBlocksOfFifteen(int passed, string text, int filled, string segment, float labelX)
    {
        using var game = GameDriver.Boot(new() { Save = Saves.AtLevel(passed + 1) });

        Assert.Equal(text, game.TextOf($"{segment}/barInfo"));
        Assert.Equal(labelX, game.WaitFor("barInfo").AnchoredPosition.X);
        Assert.Equal(filled, game.WaitFor("itemLst").Children.Count(item => item.Get<Image>().Color == Color.White));
    }

    static GameDriver Open(int reached, Action<GameDataStruct>? edit = null)
    {
        // Adding delegates runs AtLevel's part first and the edit after it, so an edit can
        // override what AtLevel set. A null edit adds nothing.
        var game = GameDriver.Boot(new() { Save = Saves.AtLevel(reached) + edit });
        game.OpenMap();
        return game;
    }
}
