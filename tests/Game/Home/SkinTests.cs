/*
 * Checks how skins are bought, put on and listed, in the shop (SkinPanel) and the wardrobe
 * (BoxPanel). The tests boot a save with chosen coins, vouchers or skins, tap their way between
 * the pages, and compare the screen with skinid and skinList in the save. Both pages work on the
 * same save, so a skin got on one has to show on the other.
 */
using GrabArm.Playtest;

namespace GrabArm.Tests;

public sealed class SkinTests
{
    /// <summary>
    /// Skin 1002 costs 1500 coins, 1011 costs 4 vouchers and 1012 only a video. The other currency
    /// is stocked as well, so a charge to the wrong one would show.
    /// </summary>
    [Theory]
    [InlineData(1002, 1500, 7, 0, 7)]
    [InlineData(1011, 1500, 4, 1500, 0)]
    [InlineData(1012, 1500, 4, 1500, 4)]
    public void ABoughtSkinIsPaidWornAndSavedAtOnce(int skin, int coins, int vouchers, int coinsLeft, int vouchersLeft)
    {
        using var game = GameDriver.Boot(new() { Save = save => (save.coin, save.JYB) = (coins, vouchers) });

        game.Tap("MainPanel/btnShop");
        game.TapSkin(skin);
        // A skin for a video is got by the tap itself; the others open a panel that has to be
        // confirmed.
        if (Skins.Row(skin).skinType != Skins.ForVideo)
        {
            game.Tap("SkinPanel/buyPanel/buy");
        }

        // Tapping a skin that is now owned must not bring the buy panel back.
        game.TapSkin(skin);
        Assert.False(game.Shows("SkinPanel/buyPanel"));
        var save = game.Restart().Save;
        Assert.Equal((skin, coinsLeft, vouchersLeft), (save.skinid, save.coin, save.JYB));
        Assert.Equal([1001, skin], save.skinList);
    }

    [Fact]
    public void WithoutTheMeansNothingIsSoldButCoinsAreOffered()
    {
        // Both amounts are one short of the price: 1499 of 1500 coins and 3 of 4 vouchers.
        using var game = GameDriver.Boot(new() { Save = save => (save.coin, save.JYB) = (1499, 3) });

        game.Tap("MainPanel/btnShop");
        game.TapSkin(1011);
        Assert.Equal("兑换券不足", game.Toast());
        game.TapSkin(1002);
        Assert.Equal("金币不足", game.Toast());
        game.Tap("SkinPanel/addCoin/bg/unlock");

        // The offer adds 5000 coins to the 1499. Having enough now must not complete the refused
        // purchase, so the skin list stays as it was.
        Assert.Equal("6499", game.TextOf("SkinPanel/coin/Text"));
        Assert.Equal([1001], game.Save.skinList);
    }

    [Fact]
    public void TheWardrobeKeepsUpWithSkinsThatWereGotOrPutOnElsewhere()
    {
        using var game = GameDriver.Boot(new() { Save = save => save.skinList.Add(1016) });
        game.Tap("MainPanel/btnStage");
        game.WaitFor("Content/1001");
        // Two owned: the starting skin 1001 and the added 1016. The added one is owned but not
        // worn.
        Assert.Equal(("1001", $"2 / {Skins.All.Count}"), Shown());

        game.Tap("BoxPanel/btnShop");
        game.TapSkin(1007);
        game.Tap("SkinPanel/BottomPin/btnBox");
        Assert.Equal(("1007", $"3 / {Skins.All.Count}"), Shown());

        game.TapSkin(1001);
        Assert.Equal(("1001", 1001), (Shown().Worn, game.Save.skinid));

        // The seventh sign-in puts its skin on even if it is owned already.
        game.Save.SignInCnt = 6;
        // The wardrobe is closed and opened again around the sign-in. The count stays at 3 because
        // 1016 was owned from the start, yet the worn mark must move to it.
        game.Tap("BoxPanel/close");
        game.Tap("MainPanel/btnSignIn");
        game.Tap("SignInPanel/btnGet");
        game.Tap("SignInPanel/btnClose");
        game.Tap("MainPanel/btnStage");
        Assert.Equal(("1016", $"3 / {Skins.All.Count}"), Shown());

        (string Worn, string Count) Shown() =>
            (game.WaitFor("Viewport/Content").Children.Single(tile => tile["pass"].Active).Name, game.TextOf("BoxPanel/num/txtNum"));
    }

    /// <summary>
    /// The tap sends the player to the page that gives the skin. For 1019 that is BoxPanel itself,
    /// so the player stays there and only the toast answers.
    /// </summary>
    [Theory]
    [InlineData(1002, "SkinPanel")]
    [InlineData(1005, MapFlow.Page)]
    [InlineData(1006, "GashaponPanel")]
    [InlineData(1016, "SignInPanel")]
    [InlineData(1019, "BoxPanel")]
    public void ALockedSkinLeadsToWhereItIsGot(int skin, string page)
    {
        using var game = GameDriver.Boot();

        game.Tap("MainPanel/btnStage");
        game.TapSkin(skin);

        Assert.NotEmpty(game.Toast());
        game.WaitFor(page, 2);
        Assert.Equal(1001, game.Save.skinid);
    }
}
