namespace GrabArm.Playtest;

/// <summary>
/// Plays at random: taps, drags, keys, trips to the background and restarts. It prefers buttons that it has not tried much, so
/// that it gets everywhere, and leaves the judging to a <see cref="MonkeyWatch"/>.
/// </summary>
public sealed class Monkey
{
    /// <summary>How often it taps a button rather than flying on, while it has a stick.</summary>
    const double RestlessnessInPlay = 0.06;

    static readonly Key[] Keys = [.. Enum.GetValues<Key>().Where(key => key != Key.None)];

    readonly Random dice;
    readonly GameDriver game;
    readonly Dictionary<string, int> taps = [];
    long frames;

    Monkey(int seed)
    {
        dice = new(seed);
        game = GameDriver.Boot(new() { Seed = seed, Save = SaveFor(seed), Language = seed % 2 == 0 ? LanguageType.en : LanguageType.zh });
        game.FrameEnded += () => frames++;
    }

    public static MonkeyWatch Run(int seed, double minutes)
    {
        var monkey = new Monkey(seed);
        using var game = monkey.game;
        var watch = new MonkeyWatch(game);
        while (monkey.frames < minutes * 60 * 60)
        {
            watch.During(monkey.Act);
            if (watch.IsTrapped())
            {
                watch.During(() => game.Restart());
            }
        }

        return watch;
    }

    /// <summary>Every third seed is a new player; the others are somewhere on the map, half of them with everything unlocked.</summary>
    static Action<GameDataStruct>? SaveFor(int seed) => (seed % 3) switch
    {
        1 => null,
        2 => Saves.AtLevel(2 + seed * 7 % 29) + (save => (save.power, save.coin) = (seed % 5, 300)),
        _ => Saves.AtLevel(31) + (save =>
        {
            (save.coin, save.JYB, save.eggMoney, save.medalCnt) = (9000, 40, 6, 35);
            save.isUnlockBomb = save.isUnlockDiningRoom = save.isUnlockEndLess = true;
            save.IsEndLessGuide = seed % 2 == 0;
            save.bombCurLevel = save.bombProCurLevel = save.pileBlockCurLevel = 1 + seed % 5;
            save.diningRoomCurLevel = 1 + seed % 12;
        }),
    };

    void Act()
    {
        switch (dice.Next(1000))
        {
            case < 1:
                (dice.Next(2) == 0 ? game.Restart : (Func<TimeSpan, GameDriver>)game.QuitAndRestart)(SomeTimeAway());
                break;
            case < 15:
                game.StayAway(SomeTimeAway());
                break;
            case < 100:
                game.TapAt(Anywhere());
                break;
            case < 150:
                game.Drag(Anywhere(), Anywhere(), 0.1f);
                break;
            case < 180:
                Input.Post(InputEvent.Wheel(Anywhere(), dice.Next(-3, 4)));
                game.Step();
                break;
            case < 250:
                game.PressKey(Keys[dice.Next(Keys.Length)]);
                break;
            case var _ when MonkeyWatch.HasStick() && dice.NextDouble() > RestlessnessInPlay:
                Fly();
                break;
            default:
                TapAButton();
                break;
        }
    }

    void Fly()
    {
        Key[] held = [dice.GetItems<Key>([Key.Left, Key.Right, Key.None], 1)[0], dice.GetItems<Key>([Key.Up, Key.Down, Key.None], 1)[0]];
        Array.ForEach(held, game.HoldKey);
        game.Wait(dice.NextSingle() * 1.2f);
        Array.ForEach(held, game.ReleaseKey);
        if (dice.Next(2) == 0)
        {
            game.PressKey(Key.J);
            game.Wait(dice.NextSingle() * 2.5f);
        }
    }

    void TapAButton()
    {
        var button = MonkeyWatch.ReachableButtons().MinBy(node => (1 + taps.GetValueOrDefault(node.Path)) * (0.2 + dice.NextDouble()));
        if (button is not null)
        {
            taps[button.Path] = taps.GetValueOrDefault(button.Path) + 1;
            var point = Input.ScreenCenter(button);

            // An impatient player taps twice, in one frame.
            if (dice.Next(6) == 0)
            {
                game.PressFinger(point);
                game.LiftFinger(point);
            }

            game.TapAt(point);
        }

        game.Wait(dice.NextSingle() * 0.6f);
    }

    Vector2 Anywhere() => new Vector2(dice.NextSingle(), dice.NextSingle()) * Screen.Size;

    /// <summary>From a second to about a day.</summary>
    TimeSpan SomeTimeAway() => TimeSpan.FromSeconds(Math.Pow(10, dice.NextDouble() * 5));
}
