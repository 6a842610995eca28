namespace GrabArm.Playtest;

/// <summary>The loading screen.</summary>
public sealed class StartUpTours : TourSet
{
    public override IEnumerable<Tour> Tours =>
    [
        new("loading", new() { WaitsForScene = false }, (game, snap) =>
        {
            game.WaitAndSnap(snap, "portrait", 0.4f);
        }),
    ];
}
