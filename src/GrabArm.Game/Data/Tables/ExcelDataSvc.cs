using GrabArm.main;

namespace GrabArm;

/// <summary>Look-ups derived from the tables: upgrade prices, skins by grade and the icons of the level map.</summary>
public sealed class ExcelDataSvc : Singleton<ExcelDataSvc>
{
    /// <summary>The icon of a mystery level that has not been revealed.</summary>
    public const string MysteryIcon = "lvcard";

    readonly Dictionary<int, Dictionary<int, PotenceData>> PotenceDataDicByType = [];
    readonly Dictionary<int, List<int>> skinTypeDic = [];
    readonly Dictionary<string, Sprite> levelIconDicByName = [];

    static Table Tables => TableManager.Instance.tab;

    public void Init()
    {
        InitPotenceData();
        InitLevelIconData();
        InitSkinGradeData();
    }

    /// <summary>The rows of one kind of upgrade by level, or null for an unknown kind.</summary>
    public Dictionary<int, PotenceData>? GetPotenceDataDic(int potenceType) => PotenceDataDicByType.GetValueOrDefault(potenceType);

    public PotenceData? GetPotenceData(int potenceType, int potenceLv) =>
        GetPotenceDataDic(potenceType)?.GetValueOrDefault(potenceLv);

    /// <summary>A random skin of a grade, never the starting one; 0 if there is none.</summary>
    public int GetRanSkinIdByGrade(int skinGrade) =>
        skinTypeDic.GetValueOrDefault(skinGrade) is [_, ..] skins ? Chance.Pick(skins) : 0;

    public Task<Sprite> GetLevelIconAsync(string iconName) => LoadLevelIcon(iconName, cache: true);

    public async Task<Sprite> LoadLevelIcon(string name, bool cache)
    {
        var icon = levelIconDicByName.GetValueOrDefault(name) ?? await GameLoader.Instance.LoadSprite($"level_map_icon/{name}");
        if (cache)
        {
            levelIconDicByName.TryAdd(name, icon);
        }

        return icon;
    }

    void InitPotenceData()
    {
        foreach (var row in Tables.PotenceDataBypotenceId.Values)
        {
            PotenceDataDicByType.TryAdd(row.potenceType, []);
            PotenceDataDicByType[row.potenceType].TryAdd(row.potencelv, row);
        }
    }

    void InitLevelIconData()
    {
        var levels = Tables.MainLevelDataBylvId;
        var icons = Enumerable.Range(1, levels.Count).TakeWhile(levels.ContainsKey).Select(id => levels[id].lvIcon);
        foreach (string icon in icons.Append(MysteryIcon).Distinct())
        {
            // An icon that fails here is simply not cached; the page that needs it tries again and reports the failure.
            _ = LoadLevelIcon(icon, cache: true);
        }
    }

    void InitSkinGradeData()
    {
        foreach (var grade in Tables.ShopData.Take(Tables.ShopDataById.Count).GroupBy(skin => skin.skinGrade, skin => skin.Id))
        {
            skinTypeDic[grade.Key] = [.. grade.Except([GameDataStruct.StartingSkin])];
        }
    }
}
