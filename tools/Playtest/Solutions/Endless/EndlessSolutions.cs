/*
 * Plays the endless tower once from a new save, and once per skill from a veteran's save through
 * SkillTrial. The first run follows the tutorial, climbs past 10 m, opens a treasure, loses all
 * hearts and restarts to check what was saved. Stacker does the building and calls AtDraw for each
 * skill draw.
 */
namespace GrabArm.Playtest;

/// <summary>A whole first run of the endless tower, and a short run for each skill.</summary>
sealed class EndlessSolutions : SolutionSet
{
    public override string Group => "endless";

    public override IEnumerable<Solution> Benches => Only("skill NextRoundSoftBody", "skill MeteorShower");

    public override IEnumerable<Solution> Solutions =>
    [
        new("first run", new(), PlayFirstRun),
        .. Enum.GetValues<EndLessModeSkillType>().Select(skill =>
            new Solution($"skill {skill}", EndlessFlow.Veteran, game => new SkillTrial(game).Prove(skill))),
    ];

    static void PlayFirstRun(GameDriver game)
    {
        game.EnterEndless();
        var stacker = new Stacker(game);
        stacker.FollowTutorial();

        // Platforms are left alone, so that the height is the claw's own work.
        int taken = 0;
        // Stacker repeats this while a draw is pending, so both outcomes must tap a button that
        // ends it.
        stacker.AtDraw = () =>
        {
            // The range follows the enum's declared order, so a skill placed between these two
            // would be declined too.
            bool takes = game.RunLottery() is not (>= EndLessModeSkillType.MagicBlock and <= EndLessModeSkillType.SafetyRope);
            game.Tap(takes ? "awardSingleBtn" : "closeBtn");
            taken += takes ? 1 : 0;
        };
        stacker.BuildPast(10);
        game.Require(taken > 0, "No skill was taken on the way up.");

        game.OpenFreeTreasure();
        game.Tap("awardNodeAbandBtn");
        stacker.LoseAllHearts();
        game.EndRun();
        float best = game.Save.EndLessMaxHeight;
        game.Require(best >= 10 && game.TextOf("heightMaxText") == EndLessDefine.Metres(best), $"The best height is {best} m.");

        game.Restart();
        game.Require(game.Save.EndLessMaxHeight == best && !game.Save.IsEndLessGuide, "The run is forgotten after a restart.");
    }
}
