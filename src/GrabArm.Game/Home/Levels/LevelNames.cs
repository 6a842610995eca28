namespace GrabArm;

/// <summary>What the level pages call a level and its world.</summary>
public static class LevelNames
{
    public const int FirstSeasideLevel = 9;
    public const int FirstSiteLevel = 16;

    /// <summary>The level's own title.</summary>
    public static string Title(int lvId)
    {
        var texts = TableManager.Instance.tab.LevelTextDataBylvId[lvId];
        if (Localization.IsChinese)
        {
            return texts.titel;
        }

        Log.Info("输出英文");
        return texts.titelEN;
    }

    /// <summary>The level's <c>lvName</c>. The table has it in Chinese only, so the first word of the icon picks the English.</summary>
    public static Words World(int lvId)
    {
        var level = TableManager.Instance.tab.MainLevelDataBylvId[lvId];
        return new(level.lvName, level.lvIcon.Split('-')[0] switch
        {
            "farm" => "Happy Farm",
            "seaside" => "Summer Seaside",
            "school" => "Sunny School",
            "site" => "Building Site",
            "blocks" => "Block Stacking",
            "match" => "Triple Match",
            "restaurant" => "Tasty Diner",
            _ => level.lvName,
        });
    }
}
