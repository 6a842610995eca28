using System.Text.Json;

namespace GrabArm;

/// <summary>
/// The player's data: the save record, the rules that change it, and the few values that the modes pass through it.
/// </summary>
public sealed partial class GameData : Singleton<GameData>
{
    public const string SaveKey = "PlayerData";

    /// <summary>The most of a stored text that the log quotes: more than ten times a new player's record.</summary>
    const int MostQuoted = 16 << 10;

    /// <summary>The save record; null until <see cref="Init"/>. Change it in place, then <see cref="Save"/>.</summary>
    public GameDataStruct data = null!;

    /// <summary>A ticket has just been paid, so the home scene opens with the gashapon.</summary>
    public bool isOpenEgg;

    /// <summary>Whether the run panels count a level's time and steps down.</summary>
    public bool useTimeAndWalk;
    public bool isShowSkin;
    public readonly List<int> shopShowSkinList = [1001, 1002, 1003, 1007, 1009, 1011, 1014];

    public void Init()
    {
        Chance.Reseed();
        Log.Info("加载玩家数据");
        data = Load();
    }

    /// <summary>The stored record, or a new player's, brought in line with the present rules.</summary>
    public GameDataStruct Load()
    {
        var record = ReadStored() ?? new GameDataStruct { MainlvInfoList = [1], skinList = [GameDataStruct.StartingSkin] };

        record.farmSheet = Math.Min(record.farmSheet, 2);
        record.IsShowGuideLevelPanel &= record.lvInfor.Count <= 2;
        record.enterLv = 0;
        record.isUnlockDiningRoom |= record.diningRoomCurLevel > 1;
        if (!record.MainlvInfoList.Contains(1))
        {
            record.MainlvInfoList.Add(1);
        }

        record.isUnlockPileBlock = true;
        RepairSkin(record);
        return record;
    }

    public void Save() => Log.Guard(() =>
    {
        Preferences.SetString(SaveKey, SaveFormat.Write(data ?? throw new InvalidOperationException("The save record is not loaded.")));
        Preferences.Flush();
    });

    public void SetCurrentLanguage(string language, LanguageType languageType)
    {
        if (Localization.Language != language)
        {
            Localization.Language = language;
        }

        TipsDataSvc.Instance.Languagetype = languageType;
    }

    /// <summary>
    /// The stored record, or none for a new player. A record that cannot be read is damage: the store's previous copy is read
    /// instead, and only when no copy holds one is the damaged text kept aside and a new player begun.
    /// </summary>
    static GameDataStruct? ReadStored()
    {
        while (true)
        {
            object? stored = Preferences.Get(SaveKey);
            string text = stored as string ?? $"{stored}";
            Log.Info("玩家数据\n" + Quoted(text));
            if (text.Length == 0)
            {
                return null;
            }

            string damage;
            try
            {
                if (stored is string && SaveFormat.Read(text) is { } record)
                {
                    return record;
                }

                damage = stored is string ? $"it is {Quoted(text)}" : $"it is the number {text}, not a text";
            }
            catch (JsonException failure)
            {
                damage = failure.Message;
            }

            if (!Preferences.FallBack($"the save record cannot be read: {damage}"))
            {
                Log.Error($"The save record is unreadable; its text is kept under \"{SetAside(text)}\". {damage}");
                return null;
            }
        }
    }

    /// <summary>A stored text for the log: whole up to a length that no real record comes near, and beyond that its start.</summary>
    static string Quoted(string text) =>
        text.Length <= MostQuoted ? text : $"{text[..MostQuoted]}… ({text.Length - MostQuoted} more characters)";

    /// <summary>Keeps a text under a key of its own, out of reach of the next save, and returns that key.</summary>
    static string SetAside(string text)
    {
        string key = Enumerable.Range(1, int.MaxValue)
            .Select(number => $"{SaveKey}.unreadable-{number}")
            .First(candidate => Preferences.GetString(candidate) is var kept && (kept.Length == 0 || kept == text));
        Preferences.SetString(key, text);
        Preferences.Flush();
        return key;
    }

    /// <summary>
    /// Without a robot of its skin no level could start. The catalogue decides, because the tables are read later.
    /// </summary>
    static void RepairSkin(GameDataStruct record)
    {
        if (!Catalogue.Current.Contains(Addresses.Robot($"player{record.skinid}")))
        {
            record.skinid = GameDataStruct.StartingSkin;
        }
    }
}
