/*
 * Tours the restaurant's twelve levels and adds walks through the kitchen, the page after the last
 * level and a test room. Every level shows its intro and start, and some go on to the answer or to
 * a served order. A Cook does the work at the stations where a level is played to its end.
 */
namespace GrabArm.Playtest;

/// <summary>Every restaurant level, the stations at work, and the pages that only the restaurant has.</summary>
public sealed class RestaurantTours : TourSet
{
    const string Panel = "DiningRoomRunPanel";

    /// <summary>
    /// The other levels stop after their start, or after their answer if they have one.
    /// </summary>
    static readonly int[] PlayedThrough = [1, 3, 8, 10];

    public override IEnumerable<Tour> Tours => Enumerable.Range(1, 12).Select(Level).Concat(
    [
        At("kitchen", 1, (game, snap) =>
        {
            RestaurantSolutions.EnterFromHome(game);
            var pilot = new Autopilot(game);
            // The f on the first number makes the whole array use float, which the position below
            // takes.
            foreach (var (stop, x) in new[] { ("bin", -13f), ("belt", 0), ("hatch", 38) })
            {
                pilot.FlyTo(new(x, 7));
                snap(stop);
            }
        }),
        At("last", 12, (game, snap) =>
        {
            RestaurantSolutions.EnterFromHome(game);
            // Skipping the level leads to the pay card without any cooking, and the page pictured
            // comes after the card's double button.
            game.Tap($"{Panel}/btnSkip");
            game.Tap($"{Panel}/skipPage/btnSkip");
            game.TapAndSnap(snap, $"{Panel}/payCard/double", "page");
        }),
        new("restaurant-test", new() { Scene = "DiningRoomTest" }, (_, snap) => snap("room")),
    ]);

    static Tour At(string name, int level, Action<GameDriver, Snap> walk) =>
        new($"restaurant-{name}", new() { Save = RestaurantSolutions.AtLevel(level) }, walk);

    static Tour Level(int level) => At($"{level:00}", level, (game, snap) =>
    {
        game.Tap(RestaurantSolutions.HomeButton);
        game.WaitForIntro();
        snap("intro");
        game.StartLevel();
        game.WaitAndSnap(snap, "start", 1);
        // Levels whose goal has no answer skip the tip. Where it is shown, the mask is tapped to
        // reveal it, and the page is closed again so that the level can be played.
        if (DiningRoomEnter.instance.Goal.HasAnswer())
        {
            game.Tap($"{Panel}/btnTip");
            game.TapAndSnap(snap, $"{Panel}/tipsPage/btnTipMask", "answer", 0.4f);
            game.Tap($"{Panel}/tipsPage/btnClose");
        }

        if (PlayedThrough.Contains(level))
        {
            PlayThrough(game, snap);
        }
    });

    /// <summary>
    /// The bell comes last, because it hands in the order as it stands.
    /// </summary>
    static void PlayThrough(GameDriver game, Snap snap)
    {
        var cook = new Cook(game);
        cook.FillOrder();
        snap("served");
        cook.PressBell();
        game.WaitAndSnap(snap, "win", 1);
        game.ContinueToPayOut();
        snap("pay");
    }
}
