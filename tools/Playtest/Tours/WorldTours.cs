namespace GrabArm.Playtest;

/// <summary>Every claw level of the map: as it begins, and with its first target in the claw and in the case.</summary>
public sealed class WorldTours : TourSet
{
    static readonly int[] Levels = [.. Enumerable.Range(2, 15), 20, 22, 25, 29];

    public override IEnumerable<Tour> Tours => Levels.Select(static number =>
        new Tour($"world-{number:00}", new() { Save = Saves.AtLevel(number) }, (game, snap) =>
        {
            var level = new ClawLevel(game, number);
            game.Wait(4);
            var item = ClawLevel.Outside().First(static item => item is Fish || item.Node.Tag == "target");
            level.Load(item);
            snap("case");
            level.Pilot.GrabAt(ClawLevel.Outside().Last().Node);
            snap("field");
        }));
}
