/*
 * Tours the endless tower in three walks: the tutorial, the skills, and a long run from daylight
 * up to space and down to the result. A Stacker places the cargo, and the walks take skills or tap
 * pages between its items. Both later walks start from a veteran's save, and the long run changes
 * that save's guide flag and best height.
 */
namespace GrabArm.Playtest;

/// <summary>The endless tower: its tutorial, its pages, its props and its skies.</summary>
sealed class EndlessTours : TourSet
{
    public override IEnumerable<Tour> Tours =>
    [
        new("endless-tutorial", new() { Scene = EndLessDefine.Scene }, (game, snap) =>
        {
            snap("start");
            // The callback runs at each tutorial step, and the step's own text becomes the name of
            // the picture.
            new Stacker(game).FollowTutorial(step => snap($"{step}"));
        }),
        new("endless-skills", EndlessFlow.Veteran, ShowSkills),
        new("endless-run",
            EndlessFlow.Veteran with { Save = save => (save.IsEndLessGuide, save.EndLessMaxHeight) = (false, 7.4f) }, ShowRun),
    ];

    static void ShowSkills(GameDriver game, Snap snap)
    {
        var stacker = new Stacker(game);
        game.StartRun();
        stacker.Stack();
        game.TapAndSnap(snap, "powerSlideraddPowerBtn", "charge");
        game.Tap("powerPageAbandBtn");
        // Draws until the magic block is on offer, because the button tapped next takes whatever
        // was drawn.
        game.DrawUntil(EndLessModeSkillType.MagicBlock);
        snap("draw");
        game.TapAndSnap(snap, "awardSingleBtn", "magic-block", 1.6f);
        game.StopMagicBlockAt(11.6f);
        // The skill is taken before the next cargo is awaited, so that the cargo fetched below is
        // the one it changes.
        game.TakeSkill(EndLessModeSkillType.NextRoundSoftBody);
        stacker.Pilot.Fetch(stacker.AwaitCargo().Node);
        snap("cake");
        stacker.Pilot.TrySetDown(EndLessDefine.TowerX);
        game.Wait(3);
        game.TakeSkill(EndLessModeSkillType.MeteorShower);
        game.WaitAndSnap(snap, "meteors", 0.6f);
        game.TakeSkill(EndLessModeSkillType.PieInTheSky);
        stacker.Stack();
        game.TakeSkill(EndLessModeSkillType.SafetyRope);
        game.WaitAndSnap(snap, "platforms", 1);
    }

    static void ShowRun(GameDriver game, Snap snap)
    {
        var stacker = new Stacker(game);
        game.StartRun();
        game.TapAndSnap(snap, "pauseBtn", "pause");
        game.Tap("pausePageContinueBtn");
        stacker.BuildPast(4);
        snap("day");
        stacker.BuildPast(10);
        game.WaitAndSnap(snap, "sunset", 3);
        game.OpenFreeTreasure();
        game.WaitAndSnap(snap, "treasure");
        game.Tap("awardNodeAbandBtn");
        foreach (string sky in new[] { "night", "space" })
        {
            // Read anew for each sky, as the line may have moved on. A lastHeight of 20 keeps the
            // loop stacking until the tower is 25 high.
            float band = Stage.All<EndLessHeightLine>().Single().lastHeight + 5;
            while (Stacker.Height < band)
            {
                game.TakeSkill(EndLessModeSkillType.PieInTheSky);
                // A lost item adds no height, so without this check repeated misses could keep the
                // loop going.
                game.Require(stacker.Stack().Exists(), "An item has missed the pie.");
            }

            game.WaitAndSnap(snap, sky, 3);
        }

        // Nothing is stacked from here on, so the countdown and the attack come by themselves.
        game.WaitFor("endTimer", 60);
        snap("countdown");
        game.WaitFor("EndLessUnderAttack");
        game.WaitAndSnap(snap, "heart-lost");
        // The revive offer appears once no heart is left, and ending the run from there leads to
        // the result.
        stacker.LoseAllHearts();
        game.WaitAndSnap(snap, "revive");
        game.EndRun();
        snap("result");
    }
}
