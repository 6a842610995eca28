using GrabArm.main;

namespace GrabArm;

/// <summary>The skin table as the pages read it, and the player's collection.</summary>
public static class Skins
{
    // The values of skinType.
    public const int ForCoins = 1;
    public const int ForVideo = 2;
    public const int ForVouchers = 3;
    public const int NotSold = 4;

    // The skins that are earned in one particular way.
    public const int FirstStarPrize = 1004;
    public const int SecondStarPrize = 1005;
    public const int SignInPrize = 1016;
    public const int PileBlockPrize = 1019;

    /// <summary>The tint of a skin's picture on a tile that should stand back.</summary>
    public static readonly Color Faded = Color.White.Faded(130 / 255f);

    public static IReadOnlyList<ShopData> All => TableManager.Instance.tab.ShopData;

    public static ShopData Row(int id) => TableManager.Instance.tab.ShopDataById[id];

    public static Words NameOf(int id) => new(Row(id).skinName, Row(id).skinNameEn);

    public static Words DescriptionOf(int id) => new(Row(id).skinDes, Row(id).skinDesEn);

    public static bool IsOwned(int id) => GameData.Instance.data.skinList.Contains(id);

    public static void Grant(int id)
    {
        if (!IsOwned(id))
        {
            GameData.Instance.data.skinList.Add(id);
        }
    }
}
