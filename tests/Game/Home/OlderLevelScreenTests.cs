/*
 * Drives the two older level pages, LevelPanel and LevelMapPanel, and the map camera. Open boots a
 * save that uses the given page, opens it from the main panel and taps the guide away, so its
 * callers start on a page that takes taps. The camera test needs no page and creates its camera
 * from the catalogue.
 */
using GrabArm.Playtest;

namespace GrabArm.Tests;

public sealed class OlderLevelScreenTests
{
    [Fact]
    public void TheBookTurnsForAVideoEndsWithItsWorldAndStartsTheChosenLevel()
    {
        using var game = Open("LevelPanel");
        TapAndWait("seaBtn");
        TapAndWait("book/right");
        Assert.Equal("8", game.TextOf("popFail/bg/medal"));
        game.Tap("popFail/bg/unlock");
        // The first tap on the right arrow met the price of 8 stars; with that page unlocked, the
        // same arrow now turns it.
        TapAndWait("book/right");

        var entries = game.WaitFor("levelList").Children;
        // The seaside levels are ids 9 to 15, four entries to a page, so the second page holds 13,
        // 14 and 15 and one unfinished entry. The entry at index 2 is therefore 15, or 海边7.
        Assert.Equal(["lvdes", "lvdes", "lvdes", "lvUnDone"], entries.Select(entry => entry.Name));
        Assert.False(game.Shows("book/right"));

        game.Tap(entries[2]);
        TapAndWait("popUnlockLv/bg/unlock");
        game.Tap(entries[2]);
        Assert.Equal("海边7", game.TextOf("pop/bg/lvName"));
        game.Tap("pop/bg/start");
        game.WaitForIntro();
        Assert.Equal(("Seaside", 15, 15), (Stage.Name, game.Save.enterLv, GameData.Instance.LevelEnterInfo));
        // Besides 1 and the chosen 15 the save holds 9 and 13, the first levels of the two pages,
        // which were never tapped themselves.
        Assert.Equal([1, 9, 13, 15], game.Restart().Save.lvInfor);

        void TapAndWait(string path)
        {
            game.Tap(path);
            game.Wait(0.7f);
        }
    }

    [Fact]
    public void TheOlderMapStartsTheChosenLevelInItsOwnScene()
    {
        using var game = Open("LevelMapPanel");

        // Level 16 comes right after the last seaside level, so it has to load the School scene.
        game.TapLevel(16);
        game.Tap("popUnlockLv/bg/unlock");
        game.TapLevel(16);
        game.Tap("pop/bg/start");
        game.WaitForIntro();

        Assert.Equal(("School", 16, 29), (Stage.Name, GameData.Instance.LevelEnterInfo, game.Save.power));
    }

    [Fact]
    public void TheMapCameraFollowsADragCoastsAndStopsAtItsBounds()
    {
        using var game = GameDriver.Boot();
        // The main panel is closed so that it does not stand in the way of the drag.
        UIManager.instance.ClosePage(UIName.MainPanel);
        var camera = Catalogue.Current.Get<Template>(Addresses.Actor("LevelMapCamera")).Create().AllInTree<LevelMapCamera>().Single();

        game.Drag(new(100, 500), new(900, 1000));
        float lifted = camera.Node.Position.Y;
        game.Wait(2);

        // The height is taken at release and again two seconds later: the rise in between is the
        // coasting, and its upper limit catches a camera that never slows down.
        Assert.InRange(lifted, 5, 6.5f);
        Assert.InRange(camera.Node.Position.Y - lifted, 1, 10);
        // The drag to the right takes the view left until its edge, not its centre, meets the
        // bound.
        Assert.Equal(camera.Bounds.Min.X, camera.Node.Get<Camera>().View.Min.X, 0.01f);
    }

    static GameDriver Open(string page)
    {
        var game = GameDriver.Boot(MapFlow.WithOlderPage(page, Saves.AtLevel(1)));
        game.Tap("MainPanel/btnLvList");
        game.Tap("Guide/GuideTextBox11");
        game.Wait(0.7f);
        return game;
    }
}
