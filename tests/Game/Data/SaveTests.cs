/*
 * Checks how the player's record is written, read, repaired and rescued. Most cases put a text
 * under GameData.SaveKey before the game loads it, then look at the record in memory, the stored
 * preferences and the log. Text that can be parsed is repaired field by field, while unreadable
 * text is set aside under a numbered key and a new record begun. The last test works on real
 * files, where a backup beside the preferences takes over from a damaged record.
 */
using System.Text.Json.Nodes;

namespace GrabArm.Tests;

public sealed class SaveTests
{
    /// <summary>
    /// The line breaks are removed before comparing, so the order of the fields and the form of
    /// numbers such as -1.0 and 0.0 are part of what must stay the same.
    /// </summary>
    const string Stored = """
        {"JYB":1,"gashaponFirstFree":false,"IsUnLockMultiPlayer":true,"IsFreeMultiPlayer":false,"EndLessMaxHeight":12.3,
        "IsEndLessGuide":false,"farmSheet":2,"seasideSheet":3,"coin":4,"eggMoney":5,"skinid":1006,"IsMultiPlayerGrade":false,
        "IsShowGuideLevelPanel":false,"IsGuide":false,"IsAddDesk":true,"skinList":[1001,1006],"lvInfor":[2,1],"lvRewardInfor":[6],
        "enterLv":7,"curLevel":8,"isUnlockDiningRoom":true,"diningRoomCurLevel":9,"medalCnt":10,"power":11,"timeStamp":1772442084.25,
        "UnlimitedPowerBar":1,"powerTargetTime":1772442000000.0,"SignInCnt":2,"lastSignInTime":"2026-03-01","isSignIn":true,
        "todayOnlineAwardCnt":3,"lastLoginTime":"2026-03-02","todaylastMainTime":-1.0,"todayOnlineStageTime":0.0,
        "isUnlockPileBlock":true,"isUnlockEndLess":true,"isUnlockBomb":true,"bombCurLevel":4,"bombUpCnt":5,"bombProCurLevel":6,
        "bombProUpCnt":7,"bombProUnlockSword":true,"pileBlockCurLevel":8,"LevelMedal":{"12":{"lvId":12,"medalCnt":2,"IsPass":true,
        "achievementType1":8,"achievementType2":5,"achievementType3":24}},"skillArr":[1,2,3,4],"MainlvInfoList":[1,2],
        "MainLevelMedal":{"1":{"lvId":1,"IsPass":true,"IsAward":false,"playMode":5}}}
        """;

    [Fact]
    public void TheStoredFormRoundTripsLetterForLetter() =>
        Assert.Equal(Stored.ReplaceLineEndings(""), SaveFormat.Write(SaveFormat.Read(Stored)!));

    [Fact]
    public void WithoutARecordThePlayerStartsAnew()
    {
        using var game = BootWith("");
        // Reads the preferences and not game.Save, which shows that the new record was written
        // during the start.
        var stored = SaveFormat.Read(Preferences.GetString(GameData.SaveKey))!;
        Assert.Equal([1], stored.MainlvInfoList);
        Assert.Equal([1001], stored.skinList);
        Assert.Equal((30, 0), (stored.power, stored.enterLv));
    }

    [Fact]
    public void LoadingRepairsTheRecord()
    {
        // Each field breaks a different rule, while the unknown "future" is passed over and coin
        // keeps its 9. The missing level 1 is added at the end of the list, a skillArr of the
        // wrong length becomes four zeros, null collections become empty ones and a null medal
        // entry is dropped.
        using var game = BootWith("""
            {"future":1,"coin":9,"farmSheet":5,"diningRoomCurLevel":3,"MainlvInfoList":[2,3],"lvInfor":[1,2,3],"isUnlockPileBlock":false,
             "skinid":77,"skinList":null,"LevelMedal":null,"MainLevelMedal":{"1":null},"skillArr":[1],"lastSignInTime":null}
            """);
        var save = game.Save;
        Assert.Equal((9, 2, 1001, "1970-01-01"), (save.coin, save.farmSheet, save.skinid, save.lastSignInTime));
        Assert.Equal((true, true, false), (save.isUnlockDiningRoom, save.isUnlockPileBlock, save.IsShowGuideLevelPanel));
        Assert.Equal([2, 3, 1], save.MainlvInfoList);
        Assert.Equal([0, 0, 0, 0], save.skillArr);
        Assert.Equal((0, 0, 0), (save.skinList.Count, save.LevelMedal.Count, save.MainLevelMedal.Count));
    }

    [Theory]
    [InlineData("{\"coin\":5000")]
    [InlineData("{\"coin\":\"many\"}")]
    [InlineData("{\"timeStamp\":\"noon\"}")]
    [InlineData("{\"LevelMedal\":{\"one\":{}}}")]
    [InlineData("[]")]
    [InlineData("null")]
    public void AnUnreadableRecordIsKeptAsideBeforeItIsOverwritten(string text)
    {
        // Returns before the record is loaded, which leaves room to plant the text first.
        using var game = GameDriver.Boot(new() { WaitsForScene = false });
        Preferences.SetString(GameData.SaveKey, text);
        // Takes the first number, so the new copy has to go to unreadable-2 and leave this one
        // alone.
        Preferences.SetString("PlayerData.unreadable-1", "an earlier one");
        Assert.Single(game.ErrorsDuring(() => game.WaitForScene("Main")));

        game.Restart();
        Assert.Equal("an earlier one", Preferences.GetString("PlayerData.unreadable-1"));
        Assert.Equal(text, Preferences.GetString("PlayerData.unreadable-2"));
        Assert.Equal([1001], SaveFormat.Read(Preferences.GetString(GameData.SaveKey))!.skinList);
    }

    [Fact]
    public void TheLogQuotesOnlyTheStartOfAHugeStoredText()
    {
        using var game = GameDriver.Boot(new() { WaitsForScene = false });
        // The value is a string of about a million digits where a number belongs, so an error that
        // quoted it whole would break the limit of 20 000 characters a line.
        Preferences.SetString(GameData.SaveKey, $"{{\"coin\":\"{new string('9', 1 << 20)}\"}}");
        Assert.Single(game.ErrorsDuring(() => game.WaitForScene("Main")));
        Assert.All(game.Log.Lines, line => Assert.InRange(line.Length, 0, 20_000));
    }

    [Theory]
    [InlineData("cut off")]
    [InlineData("null")]
    [InlineData("a number")]
    public void ADamagedRecordGivesWayToTheGoodCopyWhichNoSaveThrowsAway(string damage)
    {
        var folder = Directory.CreateTempSubdirectory();
        string prefs = Path.Combine(folder.FullName, "prefs.json");
        try
        {
            using var game = GameDriver.Boot(new() { DataFolder = folder.FullName, Save = save => save.coin = 777 });
            // Quitting first puts the record with 777 coins on disk, so the file can be damaged
            // while no game is using it.
            game.Runtime.Quit();
            var values = JsonNode.Parse(File.ReadAllText(prefs))!.AsObject();
            string record = values[GameData.SaveKey]!.GetValue<string>();
            // The record is a JSON text held as a string inside the JSON of the preferences. The
            // file itself therefore stays valid in all three cases, and the damage shows only when
            // this value is read.
            values[GameData.SaveKey] = damage switch
            {
                "cut off" => record[..(record.Length / 2)],
                "null" => "null",
                _ => 5,
            };
            File.WriteAllText(prefs, values.ToJsonString());
            string damaged = File.ReadAllText(prefs);

            game.Restart();
            Assert.Equal(777, game.Save.coin);
            Assert.Contains(game.Log.Lines, line => line.Contains("holds damage") && line.Contains("the save record cannot be read"));
            Assert.Equal(damaged, File.ReadAllText($"{prefs}.damaged-1"));
            // Two saves are needed to see the copies move on: the first writes 778, and the second
            // writes 779 and leaves 778 as the backup.
            GameData.Instance.AddCoin(1);
            GameData.Instance.AddCoin(1);
            Assert.Equal((779, 778), (RecordIn(prefs).coin, RecordIn($"{prefs}.bak").coin));
        }
        finally
        {
            // The game is declared inside the try block, so it is disposed before its folder is
            // deleted.
            folder.Delete(recursive: true);
        }

        static GameDataStruct RecordIn(string file) =>
            SaveFormat.Read(JsonNode.Parse(File.ReadAllText(file))![GameData.SaveKey]!.GetValue<string>())!;
    }

    static GameDriver BootWith(string text) => GameDriver.Boot(new() { Prepare = () => Preferences.SetString(GameData.SaveKey, text) });
}
