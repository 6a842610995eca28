namespace GrabArm;

/// <summary>Texts that belong to no single page.</summary>
public static class GameLanguage
{
    /// <summary>What the toast shows next.</summary>
    public static string? ScrollText;

    public static string BeShortofGoldCoins => Localization.IsChinese ? "金币不足,努力赚取金币吧。" : "Not enough coin";
}
