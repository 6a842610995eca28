namespace GrabArm.Playtest;

/// <summary>The claw levels after the tutorial, each with the first catch in the claw and then over the case.</summary>
public sealed class WorldTours : TourSet
{
    public override IEnumerable<Tour> Tours => MainSolutions.Levels.Skip(1).Select(static number =>
        new Tour($"world-{number:00}", new() { Save = Saves.AtLevel(number) }, (game, snap) =>
        {
            game.EnterMapLevel(number);
            var pilot = new ClawLevel(game).Pilot;
            game.WaitUntil(static () => ClawLevel.Outside().Any(ClawLevel.IsTarget), "a target");
            pilot.TryFetch(ClawLevel.Outside().Where(ClawLevel.IsTarget).Take(2).Last().Node);
            game.WaitAndSnap(snap, "field");
            pilot.TryCarryTo(ClawLevel.Case.Node.Position + new Vector2(1, 1.6f));
            snap("case");
        }));
}
