namespace GrabArm.Playtest;

/// <summary>Watches a monkey's game for errors, broken balances and dead ends, and notes where it has been.</summary>
public sealed class MonkeyWatch(GameDriver game)
{
    /// <summary>A screen that has stayed the same for this long, with no stick to fly with, is tried out button by button.</summary>
    const double SuspiciousSeconds = 30;

    /// <summary>Developer scenes that are not meant to have a way out.</summary>
    static readonly string[] ScenesWithoutExit = ["DiningRoomTest"];

    string screen = "";
    double screenSince;

    public List<string> Errors { get; } = [];

    public List<string> DeadEnds { get; } = [];

    /// <summary>The scenes and pages that were shown.</summary>
    public SortedSet<string> Reached { get; } = new(StringComparer.Ordinal);

    public static bool HasStick() => Stage.All<Joystick>().Any(stick => Input.CanReach(stick.Node));

    public static List<SceneObject> ReachableButtons() =>
        [.. Stage.All<Button>().Where(button => button.Interactable && Input.CanReach(button.Node)).Select(button => button.Node)];

    /// <summary>Lets something be played, then looks at what came of it.</summary>
    public void During(Action play)
    {
        string scene = Stage.Name;
        Errors.AddRange(game.ErrorsDuring(play).Concat(BrokenRules()).Select(error => $"in \"{scene}\": {error}"));
        Reached.Add(Stage.Name);
        Reached.UnionWith(Stage.All<BaseWindow>().Select(page => page.Node.Name));
    }

    /// <summary>Whether only a restart leads on from here. Unless the scene is meant to be so, that is noted as a dead end.</summary>
    public bool IsTrapped()
    {
        if (ScenesWithoutExit.Contains(Stage.Name))
        {
            return Time.Elapsed - screenSince > SuspiciousSeconds;
        }

        if (HasChanged() || Time.Elapsed - screenSince < SuspiciousSeconds)
        {
            return false;
        }

        foreach (var button in ReachableButtons())
        {
            During(() =>
            {
                game.TapAt(Input.ScreenCenter(button));
                game.Wait(2);
            });
            if (HasChanged())
            {
                return false;
            }
        }

        DeadEnds.Add(screen);
        return true;
    }

    bool HasChanged()
    {
        string now = $"{Stage.Name}: {string.Join(", ", ReachableButtons())}";
        if (now == screen && !HasStick() && Time.Elapsed >= screenSince)
        {
            return false;
        }

        (screen, screenSince) = (now, Time.Elapsed);
        return true;
    }

    IEnumerable<string> BrokenRules()
    {
        var save = game.Save;
        if (save.power is < 0 or > GameData.MaxPower)
        {
            yield return $"the energy is {save.power}";
        }

        if (save.coin < 0 || save.JYB < 0 || save.eggMoney < 0)
        {
            yield return $"a balance is negative: {save.coin} coins, {save.JYB} vouchers, {save.eggMoney} tickets";
        }

        string stored = Preferences.GetString(GameData.SaveKey);
        if (SaveFormat.Read(stored) is not { } read || SaveFormat.Write(read) != stored)
        {
            yield return $"the save does not read back: {stored}";
        }
    }
}
