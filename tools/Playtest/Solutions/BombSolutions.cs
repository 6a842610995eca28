/*
 * Starts each case from a save at a given level counter and plays one level of one kind through to
 * its pay. Clearing holds the shared course: an optional opening move runs first, the bomber then
 * demolishes, and the win, the spare time and the next level are checked in that order.
 */
using GrabArm.BombMode;
using static GrabArm.BombMode.BombLevelSvc;

namespace GrabArm.Playtest;

/// <summary>Every bomb level with plain bombs, then the trials, the power-ups, the sword and a loss.</summary>
sealed class BombSolutions : SolutionSet
{
    const int LevelsPerKind = 5;
    const int SecondsToSpare = 15;

    public override string Group => "bomb";

    public override IEnumerable<Solution> Benches => Only("kind 1 powered up", "kind 2 powered up", "the sword alone");

    public override IEnumerable<Solution> Solutions =>
    [
        // The second round of the cycle has no free trials.
        .. Kinds.SelectMany(kind => Enumerable.Range(1, LevelsPerKind).Select(level =>
            Clearing($"kind {kind} level {level}", kind, LevelsPerKind + level))),
        .. Kinds.Select(kind => Clearing($"kind {kind} on trial", kind, 1)),
        .. Kinds.Select(kind => Clearing($"kind {kind} powered up", kind, 5, (game, _) =>
        {
            game.Tap("BombRunPanel/btnPowerUp");
            game.Tap("BombRunPanel/powerUpPage/popup/powerUpBtn");
        })),
        Clearing("the sword alone", PixelKind, 4, (game, bomber) =>
        {
            game.Tap("BombRunPanel/btnUnlockSword");
            game.Tap("BombRunPanel/UnlockSwordPage/popup/coerceUpBtn");
            bomber.Slice();
            // Checked before Demolish runs, which could otherwise finish the picture and hide what
            // the sword missed.
            game.Require(game.RunPanel().Verdict == Verdict.Won, "The sword has left some of the picture.");
        }),
        Clearing("with extra time", ShardKind, 2, (game, _) =>
        {
            game.Wait(110);
            game.Tap("BombRunPanel/lose/getTime", timeout: 15);
        }),
    ];

    static int[] Kinds => [ShardKind, PixelKind];

    /// <summary>
    /// The counter runs on across rounds of five levels, so level 3 of the second round is counter
    /// 5 + 3 = 8.
    /// </summary>
    static Solution Clearing(string name, int kind, int counter, Action<GameDriver, Bomber>? first = null) =>
        new(name, BombFlow.AtLevel(counter), game =>
        {
            var bomber = game.StartBombLevel(kind);
            first?.Invoke(game, bomber);
            bomber.Demolish();
            game.WaitFor("BombRunPanel/win");
            game.Require(game.RunPanel().LevelTime >= SecondsToSpare, $"Only {game.RunPanel().LevelTime} seconds were left.");
            game.CollectPay();
            game.WaitForIntro();
            // The entered level wraps within a round: counter 8 leads to 8 % 5 + 1 = 4, and
            // counter 10 back to 1.
            game.Require(BombEnter.instance.enterLv == counter % LevelsPerKind + 1, "The next level did not follow.");
        });
}
