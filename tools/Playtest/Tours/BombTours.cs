/*
 * Walks the bomb mode's menus, ten level starts with a blast each, and the prototype scenes, and
 * gives the bench extra tours of heavy explosions. The walks share a few helpers: one gets a bomb
 * over the target, and others release it, either waiting for it to be gone or returning while it
 * falls. A Bomber chooses and aims, and its Pilot moves the claw and presses grab.
 */
using GrabArm.BombMode;
using static GrabArm.BombMode.BombLevelSvc;

namespace GrabArm.Playtest;

/// <summary>The bomb mode's pages, levels and blasts, and its prototypes.</summary>
sealed class BombTours : TourSet
{
    static readonly string[] Prototypes = ["BombMain", "TestBomb1", "TestBomb2", "Wall", "TestBomb4", "BombPro"];

    public override IEnumerable<Tour> Tours =>
    [
        new("bomb-pages", BombFlow.AtLevel(1), Pages),
        new("bomb-offers", BombFlow.AtLevel(2), Offers),
        new("bomb-trials", BombFlow.AtLevel(1), Trials),
        .. Enumerable.Range(0, 10).Select(row => new Tour($"bomb-level{row + 1:00}", BombFlow.AtLevel(6 + row % 5), (game, snap) =>
        {
            // The row holds two values: row / 5 picks the kind and row % 5 the saved level and the
            // delay of the blast picture. Row 7 is named bomb-level08 and plays kind 2 from level
            // 8, with its picture 0.5 seconds after the drop.
            var bomber = game.StartBombLevel(1 + row / 5);
            snap("start");
            Drop(game, bomber);
            game.WaitAndSnap(snap, "blast", 0.2f + 0.15f * (row % 5));
        })),
        .. Prototypes.Select(scene => new Tour($"bomb-prototype-{scene}", new() { Scene = scene }, (game, snap) =>
        {
            game.WaitAndSnap(snap, "start", 2.5f);
        })),
        new("bomb-prototype-kegs", new() { Scene = "TestBomb1" }, Kegs),
    ];

    /// <summary>The added ones stop while their bomb is still falling, so that the blast is among the measured frames.</summary>
    public override IEnumerable<Tour> Benches =>
    [
        .. Tours,
        new("bomb-double-power", BombFlow.AtLevel(5, save => save.bombUpCnt = 1),
            (game, snap) => Falling(game, game.StartBombLevel(ShardKind), snap)),
        new("bomb-split-carve", BombFlow.AtLevel(5, save => save.bombProUpCnt = 1),
            (game, snap) => Falling(game, game.StartBombLevel(PixelKind), snap)),
        new("bomb-keg-chain", new() { Scene = "TestBomb1" }, (game, snap) =>
        {
            // There is no wait between the release and the stop, so the bench is already measuring
            // when the bomb lands.
            OverTheKegs(game).Pilot.PressGrab();
            snap("blast");
        }),
    ];

    /// <summary>
    /// Throws unless a bomb is held over the target, so callers can rely on the load that it
    /// returns.
    /// </summary>
    static SceneObject Aimed(GameDriver game, Bomber bomber)
    {
        game.Require(bomber.TryTakeBomb() && bomber.TryAim(), "No bomb got over the target.");
        return bomber.Pilot.Load!;
    }

    static void Falling(GameDriver game, Bomber bomber, Snap snap)
    {
        var bomb = Aimed(game, bomber);

        // From higher up even a thrown bomb is in the air for longer than the bench takes to warm up.
        bomber.Pilot.TryCarryTo(bomb.Position with { Y = 5 });
        bomber.Pilot.PressGrab();
        snap("blast");
    }

    /// <summary>
    /// Returns once the bomb is gone, so that a delay after it counts from the blast and not from
    /// the release. The wait is capped at 2 seconds and its outcome is not checked.
    /// </summary>
    static void Drop(GameDriver game, Bomber bomber)
    {
        // The reference is taken before the release, because the wait below has to follow this
        // bomb after the claw has let go.
        var bomb = Aimed(game, bomber);
        bomber.Pilot.PressGrab();
        game.TryWaitUntil(() => !bomb.Exists(), timeout: 2);
    }

    /// <summary>
    /// Leaves the bomb hanging 5 above the keg and 0.4 to its right, not yet released. It throws if
    /// the claw cannot get there.
    /// </summary>
    static Bomber OverTheKegs(GameDriver game)
    {
        var bomber = PrototypeSolutions.BomberIn(game);
        game.Require(bomber.TryTakeBomb() && bomber.Pilot.TryCarryTo(Stage.Find("keg")!.Position + new Vector2(0.4f, 5)),
            "No bomb got there.");
        return bomber;
    }

    static void Kegs(GameDriver game, Snap snap)
    {
        var bomber = OverTheKegs(game);
        bomber.Pilot.PressGrab();
        // The keg's disappearance marks the first blast, and the chain is pictured a quarter of a
        // second after it.
        game.WaitUntil(() => !game.Shows("keg"), "the blast");
        game.WaitAndSnap(snap, "chain", 0.25f);
        PrototypeSolutions.BlowUp(game, bomber, Stage.Find("cottage")!);
        snap("win");
    }

    /// <summary>
    /// Goes once through a whole level. Every popup has to be closed before the next step, since
    /// the Bomber can only start on a level that is running.
    /// </summary>
    static void Pages(GameDriver game, Snap snap)
    {
        game.TapAndSnap(snap, "MainPanel/btnBomb", "entry");
        game.Tap("BombPanel/popup/btnList/btnBomb");
        game.WaitFor("BombLoadPanel");
        game.WaitAndSnap(snap, "loading", 0.5f);
        game.WaitForIntro();
        snap("intro");
        game.StartLevel();
        snap("trial");
        game.Tap("BombRunPanel/UpPage/popup/coerceUpBtn");
        game.TapAndSnap(snap, "BombRunPanel/btnPause", "pause");
        game.Tap("BombRunPanel/pausePage/pconBtn");
        new Bomber(game, game.HasVerdict).Demolish();
        game.WaitFor("BombRunPanel/win");
        game.WaitAndSnap(snap, "win", 1);
        game.TapAndSnap(snap, "BombRunPanel/win/continue", "pay");
    }

    /// <summary>
    /// Looks at both offers and then drops no bomb at all, so the loss comes from waiting alone.
    /// That is why the timeout is as long as 130 seconds.
    /// </summary>
    static void Offers(GameDriver game, Snap snap)
    {
        game.StartBombLevel(PixelKind);
        foreach (var (button, page) in new[] { ("btnPowerUp", "powerUpPage"), ("btnUnlockSword", "UnlockSwordPage") })
        {
            game.Visit(snap, $"BombRunPanel/{button}", page, $"BombRunPanel/{page}/popup/close");
        }

        game.WaitFor("BombRunPanel/lose", timeout: 130);
        game.WaitAndSnap(snap, "lose", 0.5f);
    }

    /// <summary>
    /// Takes both trial offers in the order they come up. Each must be accepted before the next one
    /// shows, and the sword can be fetched only after them.
    /// </summary>
    static void Trials(GameDriver game, Snap snap)
    {
        game.EnterBombMode(PixelKind);
        game.StartLevel();
        foreach (string page in new[] { "TrySwordPage", "ProUpPage" })
        {
            snap(page);
            game.Tap($"BombRunPanel/{page}/popup/coerceUpBtn");
            game.Wait(0.5f);
        }

        var pilot = new Autopilot(game);
        pilot.Fetch(Stage.Find("Sword")!);
        // Starts to the right of the target and above it, so that the stick held to the left
        // swings the sword across it.
        pilot.TryCarryTo(Stage.Find("target")!.Position + new Vector2(3.4f, 3));
        pilot.HoldStick(-Vector2.UnitX, 1.6f);
        snap("sword");
    }
}
