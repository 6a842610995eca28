/*
 * Pictures the loading screen and the notice of a failed save. The second tour boots from its own
 * folder in the temporary directory, so that blocking its saves touches no other data.
 */
namespace GrabArm.Playtest;

/// <summary>The loading screen, and what lies over every scene.</summary>
public sealed class StartUpTours : TourSet
{
    static readonly string SavingFolder = Path.Combine(Path.GetTempPath(), "grab-arm-tour-saving");

    public override IEnumerable<Tour> Tours =>
    [
        new("loading", new() { WaitsForScene = false }, (game, snap) =>
        {
            // The boot does not wait for a scene here, so the loading screen is still up after 0.4
            // seconds.
            game.WaitAndSnap(snap, "portrait", 0.4f);
        }),
        new("saving", new() { DataFolder = SavingFolder, Prepare = () => Directory.CreateDirectory(SavingFolder) }, (game, snap) =>
        {
            // A folder where a save puts its new state stops every save.
            Directory.CreateDirectory(Path.Combine(SavingFolder, "prefs.json.tmp"));
            // Claiming the sign-in reward makes the game save, and the errors are collected only
            // around these steps.
            string[] errors = game.ErrorsDuring(() =>
            {
                game.Tap("MainPanel/btnSignIn");
                game.Tap("SignInPanel/btnGet");
                game.Wait(1);
            });
            game.Require(errors.Length == 1, $"One failed save, not {errors.Length}, is reported.");
            snap("not-saved");
            // Has to be recursive, as the folder is not empty. Removing it lets the next tour
            // start from a new save.
            Directory.Delete(SavingFolder, recursive: true);
        }),
    ];
}
