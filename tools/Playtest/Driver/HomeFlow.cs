namespace GrabArm.Playtest;

/// <summary>The errands of the home scene that take several taps.</summary>
public static class HomeFlow
{
    const string Results = "GashaponPanel/resultPage";

    /// <summary>Taps a skin's tile in the shop or the wardrobe, whichever is open.</summary>
    public static void TapSkin(this GameDriver game, int skin)
    {
        var tile = game.WaitFor($"Viewport/Content/{skin}");
        game.Step(2);
        game.ScrollTo(tile);
        game.Tap(tile);
    }

    /// <summary>Turns the knob of a paid gashapon and waits for the three eggs.</summary>
    public static void TurnGashapon(this GameDriver game)
    {
        game.Tap("GashaponPanel/machine/platform/machineStartBtn");
        game.WaitFor(Results);
        game.Wait(0.8f);
    }

    /// <summary>Opens the first, second or third egg and waits until its skin has been handed over.</summary>
    public static void OpenEgg(this GameDriver game, int egg)
    {
        game.Tap($"{Results}/item{egg}/eggNode/egg");
        game.WaitFor($"{Results}/btnNode");
        game.Wait(1);
    }

    /// <summary>The text of the toast, once it has taken over the latest message.</summary>
    public static string Toast(this GameDriver game)
    {
        game.WaitFor("ScrollText", 2);
        game.Step(2);
        return game.TextOf("ScrollText/Image");
    }
}
