/*
 * Checks the first start, the loading of modes and the retries when something is missing from the
 * catalogue. Failures are made by leaving an address out or removing it. Adding it while the game
 * runs must let the pending load finish without a restart.
 */
namespace GrabArm.Tests;

public sealed class LoadingTests
{
    const string Mode = "Sandbox";

    [Theory]
    [InlineData(LanguageType.zh, "tagcn", "获得7金币！")]
    [InlineData(LanguageType.en, "tagen", "You got 7 coins!")]
    public void AFirstStartReachesTheHomePageQuicklyInTheChosenLanguage(LanguageType language, string title, string tip)
    {
        using var game = GameDriver.Boot(new() { Language = language, WaitsForScene = false });
        game.WaitFor($"tagTitle/{title}", timeout: 0.1f);
        game.WaitFor("MainPanel", timeout: 1.5f);
        Assert.Equal(tip, TipsDataSvc.Instance.GetTips(TipsDefine.Main_GetCoin, 7));
        Assert.Equal(2, GameDefine.ENDLESS_LEVEL);
    }

    [Fact]
    public void LoadingTheHomeSceneAgainDoesNotStartUpAgain()
    {
        using var game = GameDriver.Boot();
        // Changed in memory only, so a second start-up that read the record again would lose it.
        game.Save.coin = 123;
        GameData.Instance.EnterLoadingScene("Main");
        game.WaitForScene("Main");
        Assert.Equal(123, game.Save.coin);
        Assert.Single(Stage.All<CalculateTime>());
    }

    [Fact]
    public void AModeIsRetriedUntilItLoadsAndItsObjectsAreLoadedOnlyOnce()
    {
        using var game = GameDriver.Boot();
        var catalogue = Catalogue.Current;
        GameData.Instance.EnterLoadingScene(Mode);
        // The mode's objects are loaded before its scene, so the first error names the actors.
        // Once Ball is added, the next attempt gets as far as the missing scene.
        Assert.Contains("SandboxActor", Assert.Single(game.ErrorsDuring(() => game.Wait(1))));
        Assert.Equal("加载失败,正在重试", game.TextOf("Canvas/Text"));

        catalogue.Add(Addresses.Actor("Ball"), () => new Template("Ball"), Addresses.ActorLabel(Mode));
        Assert.Contains("Sandbox.scene", Assert.Single(game.ErrorsDuring(() => game.Wait(2))));

        catalogue.Add(Addresses.Scene(Mode), () => new SceneTemplate(Mode, new Template("Camera").With<Camera>()));
        game.WaitForScene(Mode);
        Assert.NotNull(LoadObject.GetAsset<Template>(Mode, "Ball"));

        // With Ball gone from the catalogue, the second load can succeed only by using the objects
        // kept from the first.
        catalogue.Remove(Addresses.Actor("Ball"));
        // Entering a mode has to set the simulation running again, which is checked at the end.
        Simulation.IsRunning = false;
        GameData.Instance.EnterLoadingScene(Mode);
        game.Wait(0.5f);
        Assert.InRange(int.Parse(game.TextOf("Canvas/Slider/Text").TrimEnd('%')), 72, 88);
        game.WaitForScene(Mode);
        Assert.True(Simulation.IsRunning);
    }

    [Fact]
    public void AStartUpTemplateThatFailsIsRetried()
    {
        using var game = GameDriver.Boot(new() { WaitsForScene = false });
        string address = Addresses.Actor("CalculatePower");
        // Taken before the removal, so the same template can be put back for the retry.
        var template = Catalogue.Current.Get<Template>(address);
        Catalogue.Current.Remove(address);
        Assert.Single(game.ErrorsDuring(() => game.Wait(4)));

        Catalogue.Current.Add(address, () => template);
        game.WaitForScene("Main");
    }
}
