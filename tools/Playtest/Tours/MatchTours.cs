/*
 * Tours the three triple-match levels, which share their opening and differ in how they go on. One
 * shows the rack and the skills, one reaches the goal and plays on past the offer, and one loses
 * on purpose.
 */
namespace GrabArm.Playtest;

/// <summary>The three triple-match levels, the rack and the skills.</summary>
public sealed class MatchTours : TourSet
{
    public override IEnumerable<Tour> Tours =>
    [
        Level("orchard", MatchSolutions.Orchard, (game, snap) =>
        {
            // No three of these are alike, so they all stay on the rack for the picture.
            new Matcher(game).Bring("Lemon", "AppleRedLv5", "Lemon", "Grapes");
            game.WaitAndSnap(snap, "rack", 1);
            game.Tap("MatchSkillPanel/btnMore");
            game.Tap("MatchSkillPanel/sheet/btnSkill03");
            game.Wait(1);
            game.TapAndSnap(snap, "MatchSkillPanel/btnMore", "skills");
        }),
        Level("belt", MatchSolutions.Belt, (game, snap) =>
        {
            new Matcher(game).ReachGoal();
            game.WaitAndSnap(snap, "offer");
            // Reaching the goal only brings an offer. Declining to stop here allows a picture of
            // further play before the win is cashed in.
            game.TapAndSnap(snap, "MatchRunPanel/aheadPage/continue", "playing-on", 1);
            game.TapAndSnap(snap, "MatchRunPanel/accont", "win", 2);
        }),
        Level("sheep", MatchSolutions.Sheep, (game, snap) =>
        {
            // Seven items with no kind three times, as 2 + 2 + 2 + 1, fill the rack without a
            // match and lose the level.
            new Matcher(game).Bring("Sheep01", "Sheep01", "Sheep02", "Sheep02", "AppleRedLv5", "AppleRedLv5", "AppleGreenLv5");
            game.WaitAndSnap(snap, "lose", 1);
        }),
    ];

    /// <summary>
    /// Brings each level to the same point, with the claw parked at (9, 9), before its own walk
    /// takes over.
    /// </summary>
    static Tour Level(string name, int level, Action<GameDriver, Snap> playOn) =>
        new($"match-{name}", new() { Save = Saves.AtLevel(level) }, (game, snap) =>
        {
            game.EnterMapLevel(level);
            snap("intro");
            game.StartLevel();
            game.WaitAndSnap(snap, "start", 1);
            new Autopilot(game).FlyTo(new(9, 9));
            snap("field");
            playOn(game, snap);
        });
}
