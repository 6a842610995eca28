/*
 * Follows the names and ids written in table rows to the templates, sprites, scenes, tips and enum
 * members they refer to. Most checks collect the names, subtract those that exist and expect
 * nothing to remain, so a failure lists what is missing. The claw level test instead checks
 * numbers and goals of a row against each other, and the last test enters levels and opens pages
 * in the running game.
 */
namespace GrabArm.Tests;

/// <summary>Checks that whatever a row of a table names is really there.</summary>
public sealed class TableReferenceTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each gets its own game, and
    /// Dispose ends it.
    /// </summary>
    readonly GameDriver game = GameDriver.Boot();

    static main.Table Tables => TableManager.Instance.tab;

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryItemOfALevelHasATemplateAndPhysics()
    {
        foreach (var level in Tables.FarmLevelData)
        {
            // IsType also rejects null, so a sceneIndex without a scene stops here.
            string scene = Assert.IsType<string>(GameData.FarmSceneOf(level.sceneIndex));
            // A farm level may borrow objects from the other outdoor scene: "Farm" also accepts
            // those of "Seaside", and another scene those of "Farm".
            AssertItems(level.itemList, scene, scene == "Farm" ? "Seaside" : "Farm");
        }

        AssertItems(Tables.DiningRoomLevelData.SelectMany(level => level.itemList), "DiningRoom", "Farm");
        AssertItems(Tables.MatchLevelData.SelectMany(level => level.itemList), "DiningRoom", "Farm");
        Assert.Empty(Tables.EndLessItemRuleData.Select(rule => rule.prefabName).Except(ObjectsOf("EndLess")));
    }

    // What the goal zone and the pay-out take for granted of a claw level of the map.
    [Fact]
    public void EveryClawLevelCanBeWonAndEachOfItsGoalsEarned()
    {
        foreach (var entry in Tables.MainLevelData.Where(static entry => entry.lvType == 1))
        {
            // For a map entry with lvType 1, lvInfo holds the id of a farm level as text; text
            // that is no number, or an unknown id, throws.
            var level = Tables.FarmLevelDataById[int.Parse(entry.lvInfo)];
            var goals = Tables.LevelTextDataBylvId[entry.lvId].Goals();
            int targets = level.itemIdentification.Count(static mark => mark == 1);
            // True if an item on the level's list is a template that carries one of the three
            // spawner components.
            bool grows = level.itemList.Exists(static name => Catalogue.Current.Entries.Any(entry => entry.Name == name
                && entry.Asset is Template thing && (thing.Has<FishFactory>() || thing.Has<StrawberryTree>() || thing.Has<RadishPit>())));
            string where = $"map level {entry.lvId}";

            Assert.True(level.walkCount >= 1, where);
            Assert.True(goals.Length == 3 && goals.Distinct().Count() == 3, where);
            // DeliverAll needs each item marked as a target, so the counts must match; for the
            // other types itemCnt may not exceed itemLimit.
            Assert.True(level.lvType == FarmLevelType.DeliverAll ? targets == level.itemCnt : level.itemCnt <= level.itemLimit, where);
            // With an itemLimit of 5, four marks of 1 pass only if a spawner can supply more or
            // the type is DeliverAll.
            Assert.True(grows || level.lvType == FarmLevelType.DeliverAll || targets >= level.itemLimit, where);

            // A spawner's crop can't all be delivered, and a crate that leaves gives back the goal of slot 1.
            Assert.False(grows && goals.Contains(AchievementType.NoLoss), where);
            // Reads as an implication: if FruitCase is among the goals, it has to be the first.
            Assert.True(!goals.Contains(AchievementType.FruitCase) || goals[0] == AchievementType.FruitCase, where);
        }
    }

    [Fact]
    public void EverySkinAndPictureThatARowNamesExists()
    {
        var awarded = Tables.MainLevelData.Where(level => level.lvUnLock == (int)LevelAwardType.Skin).Select(level => level.lvUnLockInfo);
        var inChests = Tables.FarmLevelRewardData.Where(chest => chest.levelRewardType == (int)LevelRewardType.Skin);
        // Skins given by map levels and by chests are joined, and each id must be a key of the
        // shop table.
        Assert.Empty(awarded.Concat(inChests.Select(chest => chest.rewardInfo)).Except(Tables.ShopDataById.Keys));
        AssertAddresses(Tables.ShopData.Select(skin => Addresses.Sprite($"{skin.Id}")));
        AssertAddresses(Tables.BombLevelData.Select(level => Addresses.BombSprite(level.LvImageName)));
    }

    [Fact]
    public void EveryGoalIsAnAchievementAndEveryTipHasBothTexts()
    {
        var goals = Tables.LevelTextData.SelectMany(row => new[] { row.achievement1Type, row.achievement2Type, row.achievement3Type });
        // An empty string is accepted as a goal slot without an achievement.
        Assert.Empty(goals.Except(["", .. Enum.GetNames<AchievementType>()]));

        foreach (var language in Enum.GetValues<LanguageType>())
        {
            // The name of each public field of TipsDefine serves as the key, not its value. A
            // missing text comes back as null and is turned into "" so that NotEmpty fails.
            Assert.All(typeof(TipsDefine).GetFields(), key => Assert.NotEmpty(TipsDataSvc.Instance.GetTipsInfo(language, key.Name) ?? ""));
        }

        // Some callers of these two pass no argument.
        Assert.DoesNotContain('{', TipsDataSvc.Instance.GetTips(TipsDefine.Main_GetSkin)!);
        Assert.DoesNotContain('{', TipsDataSvc.Instance.GetTips(TipsDefine.Main_AddUnlimitedTimeBar)!);
    }

    [Fact]
    public void TheMapAndTheHomeSceneLeadOnlyToContentThatExists()
    {
        Assert.All(Tables.MainLevelData, level =>
        {
            // Set back for each level, so the scene chosen for the previous level cannot satisfy
            // the check.
            GameDefine.SCENE_NAME = "Main";
            GameData.Instance.EnterGame(level.lvId);
            Assert.Contains(GameDefine.SCENE_NAME, Launch.ModeScenes);
            Assert.Contains(level.lvId, Tables.LevelTextDataBylvId.Keys);
        });

        // The mystery icon is appended from its constant, so it is checked even if no row names
        // it.
        var icons = Tables.MainLevelData.Select(level => level.lvIcon).Append(ExcelDataSvc.MysteryIcon);
        AssertAddresses(icons.Select(icon => Addresses.Sprite($"level_map_icon/{icon}")));
        AssertAddresses(Tables.ShopData.Select(skin => Addresses.Robot($"player{skin.Id}")));
        AssertAddresses(Launch.ModeScenes.Select(Addresses.Scene));

        // The EnterGame calls above have changed the game's state, so the game restarts before the
        // pages open.
        game.Restart();
        // Enum values without a registered page are skipped.
        foreach (var page in Enum.GetValues<UIName>().Where(page => UIManager.instance.IsRegistered(page)))
        {
            UIManager.instance.OpenPage(page);
            game.WaitUntil(() => UIManager.instance.isOpen(page), $"the page {page}");
        }
    }

    /// <summary>
    /// Except compares sets, so repeated addresses count once and the failure shows the missing
    /// ones.
    /// </summary>
    static void AssertAddresses(IEnumerable<string> addresses) =>
        Assert.Empty(addresses.Except(Catalogue.Current.Entries.Select(entry => entry.Address)));

    static void AssertItems(IEnumerable<string> items, params string[] scenes)
    {
        Assert.Empty(items.Except(scenes.SelectMany(ObjectsOf)));

        // Spawners and furniture are placed like items, but only an item takes its physics from the table.
        var loose = Catalogue.Current.Entries.Where(entry => items.Contains(entry.Name) && entry.Asset is Template thing && thing.Has<Item>());
        Assert.Empty(loose.Select(entry => entry.Name).Except(Tables.ItemDataByprefabName.Keys));
    }

    static IEnumerable<string> ObjectsOf(string scene) =>
        Catalogue.Current.Entries.Where(entry => entry.Labels.Contains(Addresses.ActorLabel(scene))).Select(entry => entry.Name);
}
