namespace GrabArm.Playtest;

/// <summary>The three triple-match levels, the rack and the skills.</summary>
public sealed class MatchTours : TourSet
{
    public override IEnumerable<Tour> Tours =>
    [
        Level("orchard", MatchSolutions.Orchard, (game, snap) =>
        {
            new Matcher(game).Bring("Lemon", "AppleRedLv5", "Lemon", "Grapes");
            game.Wait(1);
            snap("rack");
            game.Tap("MatchSkillPanel/btnMore");
            game.Tap("MatchSkillPanel/sheet/btnSkill03");
            game.Wait(1);
            game.Tap("MatchSkillPanel/btnMore");
            game.Wait(0.5f);
            snap("skills");
        }),
        Level("belt", MatchSolutions.Belt, (game, snap) =>
        {
            new Matcher(game).ReachGoal();
            game.Wait(0.5f);
            snap("offer");
            game.Tap("MatchRunPanel/aheadPage/continue");
            game.Wait(1);
            snap("playing-on");
            game.Tap("MatchRunPanel/accont");
            game.Wait(2);
            snap("win");
        }),
        Level("sheep", MatchSolutions.Sheep, (game, snap) =>
        {
            new Matcher(game).Bring("Sheep01", "Sheep01", "Sheep02", "Sheep02", "AppleRedLv5", "AppleRedLv5", "AppleGreenLv5");
            game.Wait(1);
            snap("lose");
        }),
    ];

    static Tour Level(string name, int level, Action<GameDriver, Snap> playOn) =>
        new($"match-{name}", new() { Save = Saves.AtLevel(level) }, (game, snap) =>
        {
            game.EnterMapLevel(level);
            snap("intro");
            game.StartLevel();
            game.Wait(1);
            snap("start");
            new Autopilot(game).FlyTo(new(9, 9));
            snap("field");
            playOn(game, snap);
        });
}
