/*
 * Plays one long first session through levels, sign-in, gashapon and shop, then restarts and
 * compares the save with what the session earned and spent. The steps build on each other: the
 * levels provide the coins for the skin bought later, and the amounts in between are noted for the
 * final check.
 */
using GrabArm.Playtest;
using GrabArm.UFO;

namespace GrabArm.Tests;

public sealed class FirstDayTests
{
    // Sold for about what the first two levels pay.
    const int Ginger = 1002;

    [Fact]
    public void ANewPlayersFirstDayIsAllStillThereAfterARestart()
    {
        using var game = GameDriver.Boot();

        foreach (int level in new[] { 1, 2 })
        {
            game.EnterMapLevel(level);
            MainSolutions.Play(game);
            game.WaitFor(MapFlow.Page);
        }

        int earned = game.Save.coin;
        game.Tap($"{MapFlow.Page}/close");
        game.Tap("MainPanel/btnSignIn");
        game.Tap("SignInPanel/btnGet");
        game.Tap("SignInPanel/btnClose");

        game.Tap("MainPanel/gashaponBtn");
        game.Tap("GashaponPanel/embellish/firstFreeBtn");
        game.TurnGashapon();
        game.OpenEgg(1);
        game.Tap("GashaponPanel/resultPage/btnNode/confirmBtn");
        game.Tap("GashaponPanel/embellish/close");
        // A new skin is appended to the list, so the last entry is the one just drawn.
        int drawn = game.Save.skinList[^1];

        game.Tap("MainPanel/btnShop");
        game.TapSkin(Ginger);
        game.Tap("SkinPanel/buyPanel/buy");

        var save = game.Restart().Save;
        Assert.Equal([1001, drawn, Ginger], save.skinList);
        // Coins drop by the price of Ginger alone, because the draw used the free first run. That
        // also leaves the sign-in ticket unspent.
        Assert.Equal((earned - Skins.Row(Ginger).skinValue, 6, 1, false), (save.coin, save.medalCnt, save.eggMoney, save.gashaponFirstFree));
        Assert.Equal([1, 2, 3], save.MainlvInfoList);
        Assert.False(game.Shows("MainPanel/btnSignIn/red"));

        game.EnterMapLevel(3);
        // Entering a level shows that the bought skin is worn by the robot too, and not just
        // listed in the save.
        Assert.Equal($"skins/{Ginger}", Stage.All<RobotEntity>().Single().spriteRenderer.Sprite!.Name);
    }
}
