/*
 * Tours the level map at six points of progress, then its popups, and then two older level pages
 * that are put in place of the map. The saves are built to fit: one helper gives any level its
 * medals and chests, and another makes a small record for the older pages.
 */
namespace GrabArm.Playtest;

/// <summary>The level map from end to end, its popups, and the older level pages.</summary>
public sealed class MapTours : TourSet
{
    /// <summary>
    /// All the newer map tours share one name, so only their stop names keep the pictures apart.
    /// </summary>
    public override IEnumerable<Tour> Tours =>
    [
        .. new[] { 2, 8, 13, 18, 23, 29 }.Select(level => new Tour("map", At(level), (game, snap) =>
        {
            game.OpenMap();
            game.WaitAndSnap(snap, $"level-{level:00}");
        })),
        new("map", At(9), (game, snap) =>
        {
            game.WaitAndSnap(snap, "home-bar");
            game.OpenMap();
            // With the save at level 9, each tap opens a different popup: 9 can be started, 11 is
            // locked and 5 has been won before.
            Visit(9, "start", "pop/close");
            Visit(11, "locked", "popUnlockLv/bg/close");
            Visit(5, "replay", "popUnlcokAwardLv/bg/close");
            // Level 10 has to be unlocked first. Only then does tapping it again open the reel
            // page.
            game.TapLevel(10);
            game.Tap("popUnlockLv/bg/unlock");
            Visit(10, "reel", "popAwardLv/close");
            game.TapChest(3);
            snap("chest");
            game.Tap("popFail/bg/close");
            game.TapLevel(30);
            game.Tap("popUnlockLv/bg/close");
            snap("end");

            void Visit(int level, string stop, string wayOut)
            {
                game.TapLevel(level);
                game.WaitAndSnap(snap, stop, 1.2f);
                game.Tap(wayOut);
            }
        }),
        new("map-older-book", MapFlow.WithOlderPage("LevelPanel", Veteran), (game, snap) =>
        {
            game.TapAndSnap(snap, "MainPanel/btnLvList", "guide", 1);
            game.Tap("Guide/GuideTextBox11");
            snap("farm");
            game.TapAndSnap(snap, "book/right", "stars", 1);
            game.Tap("popFail/bg/close");
            game.TapAndSnap(snap, "seaBtn", "seaside", 1);
            game.TapAndSnap(snap, "levelList/lvdes", "start", 1);
        }),
        new("map-older-map", MapFlow.WithOlderPage("LevelMapPanel", Veteran), (game, snap) =>
        {
            game.Tap("MainPanel/btnLvList");
            game.Tap("Guide/GuideTextBox11");
            game.TapLevel(1);
            game.WaitAndSnap(snap, "start", 1);
        }),
    ];

    /// <summary>
    /// The common save is applied first, since the lines after it overwrite parts of it. The medal
    /// count of 2 matches the record of level 1.
    /// </summary>
    static void Veteran(GameDataStruct save)
    {
        Saves.AtLevel(2)(save);
        (save.lvInfor, save.medalCnt, save.seasideSheet) = ([1, 2], 2, 2);
        save.LevelMedal[1] = new(1, AchievementType.Free, AchievementType.AppleDone2, AchievementType.UnDone)
        { IsPass = true, medalCnt = 2 };
    }

    /// <summary>
    /// Gives two medals for each level passed and one opened chest for every six levels. Level 13
    /// gets 24 medals and chests 1 and 2, while level 2 gets 2 medals and no chest.
    /// </summary>
    static BootOptions At(int level) => new()
    {
        Save = Saves.AtLevel(level) + (save =>
        {
            save.medalCnt = 2 * (level - 1);
            save.lvRewardInfor.AddRange(Enumerable.Range(1, level / 6));
        }),
    };
}
