/*
 * Builds tours for the claw levels, skipping the first entry of MainSolutions.Levels. Every tour
 * goes through InLevel, which boots a save at that level and enters it from the map before the
 * tour's own steps run. Tours of one level share a name such as "world-04", and their snapshot
 * names tell them apart.
 */
namespace GrabArm.Playtest;

/// <summary>The claw levels after the tutorial: the mission, the first catch, the case and the goals, and a win in each world.</summary>
public sealed class WorldTours : TourSet
{
    static readonly int[] WonLevels = [4, 10, 16, 22];

    public override IEnumerable<Tour> Tours => [.. Benches, .. Levels.Select(Briefing), .. WonLevels.Select(Win)];

    public override IEnumerable<Tour> Benches => Levels.Select(Errand);

    static IEnumerable<int> Levels => MainSolutions.Levels.Skip(1);

    /// <summary>
    /// Take(2).Last() picks the second target, or the only one if there is just one. The wait
    /// before it matters, since Last throws on an empty sequence.
    /// </summary>
    static Tour Errand(int number) => InLevel(number, static (game, snap) =>
    {
        var pilot = new ClawLevel(game).Pilot;
        game.WaitUntil(static () => ClawLevel.Outside().Any(ClawLevel.IsTarget), "a target");
        pilot.TryFetch(ClawLevel.Outside().Where(ClawLevel.IsTarget).Take(2).Last().Node);
        game.WaitAndSnap(snap, "field");
        pilot.TryCarryTo(ClawLevel.Case.Node.Position + new Vector2(1, 1.6f));
        snap("case");
    });

    /// <summary>
    /// The intro has to be snapped before StartLevel is called.
    /// </summary>
    static Tour Briefing(int number) => InLevel(number, static (game, snap) =>
    {
        snap("intro");
        game.StartLevel();
        game.TapAndSnap(snap, game.OnPanel("pause"), "goals");
    });

    static Tour Win(int number) => InLevel(number, static (game, snap) =>
    {
        MainSolutions.Win(game);
        game.WaitAndSnap(snap, "win", 1.5f);
    });

    static Tour InLevel(int number, Action<GameDriver, Snap> walk) =>
        new($"world-{number:00}", new() { Save = Saves.AtLevel(number) }, (game, snap) =>
        {
            game.EnterMapLevel(number);
            walk(game, snap);
        });
}
