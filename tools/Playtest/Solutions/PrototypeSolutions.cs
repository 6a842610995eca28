/*
 * Plays each bomb prototype scene to its win page and checks which scene the button there leads
 * to. Winning builds the solutions: it reaches the scene, hands a bomber to the play method of
 * that scene and then leaves through the win page. The play methods share BlowUp for clearing
 * obstacles and NextPlaceIn for filling a crate, and repeat their errands through Until. Running
 * out of errands raises no error there; it shows later, when the win page is missing.
 */
using GrabArm.BombMode;

namespace GrabArm.Playtest;

/// <summary>Each bomb prototype, played to its win page and on to where that leads.</summary>
sealed class PrototypeSolutions : SolutionSet
{
    const int MostErrands = 20;
    /// <summary>
    /// With 0, 1 or 2 items in the crate the next place is 1.2 left of its centre, the centre, or
    /// 1.2 right of it; the fourth item starts again at the left.
    /// </summary>
    const float PlacePitch = 1.2f;

    public override string Group => "prototypes";

    public override IEnumerable<Solution> Benches => Only("TestBomb1");

    public override IEnumerable<Solution> Solutions =>
    [
        Winning("TestBomb1", "one", Buildings),
        Winning("TestBomb2", "two", Radishes),
        Winning("TestBomb3", "three", Wall, leadsTo: "Wall"),
        Winning("Wall", null, Wall, leadsTo: "Wall"),
        Winning("TestBomb4", "four", Barrier),
        Winning("BombPro", null, (_, bomber) => bomber.Demolish()),
    ];

    public static Bomber BomberIn(GameDriver game) => new(game, () => game.Shows("winPage"));

    /// <summary>Drops bombs over an object until it is gone.</summary>
    public static void BlowUp(GameDriver game, Bomber bomber, SceneObject target) => Until(bomber, () => !target.Exists(), () =>
    {
        // Measured anew for each bomb, since a blast may have moved the target or changed its
        // outline.
        float x = Autopilot.BoundsOf(target).Center.X;
        // Looks down from height 12 for the first thing in the way, which need not be the target
        // itself. With a top at 3 the bomb is let go at 4.8. Hitting nothing throws.
        var top = Casts.Circle(new(x, 12), 0.5f, -Vector2.UnitY, 12, "Default")!.Value.Point;
        game.Require(bomber.TryTakeBomb(), "No bomb is left.");
        bomber.Pilot.TryDropAt(new(x, top.Y + 1.8f));
        game.Wait(1.5f);
    });

    /// <summary>
    /// Without a menu button the game starts right in the scene; otherwise it starts in BombMain
    /// and gets there by the button.
    /// </summary>
    static Solution Winning(string scene, string? menuButton, Action<GameDriver, Bomber> play, string leadsTo = "BombMain") =>
        new(scene, new() { Scene = menuButton is null ? scene : "BombMain" }, game =>
        {
            if (menuButton is not null)
            {
                game.Tap($"{menuButton}/button");
                game.WaitForScene(scene);
            }

            play(game, BomberIn(game));
            game.Tap("winPage/endBtn");
            // Wall leads back to Wall, where the scene's name would match at once, so the win page
            // must be gone as well.
            game.WaitUntil(() => Stage.Name == leadsTo && !game.Shows("winPage"), leadsTo);
        });

    static void Until(Bomber bomber, Func<bool> isDone, Action errand)
    {
        for (int i = 0; i < MostErrands && !isDone() && !bomber.Pilot.StopWhen(); i++)
        {
            errand();
        }
    }

    /// <summary>A crate is filled in rows of three.</summary>
    static float NextPlaceIn(GoalZone crate) => crate.Node.Position.X + (crate.itemList.Count % 3 - 1) * PlacePitch;

    static void Buildings(GameDriver game, Bomber bomber)
    {
        foreach (string name in new[] { "keg", "cottage", "pagoda", "castle" })
        {
            if (Stage.Find(name) is { } target)
            {
                BlowUp(game, bomber, target);
            }
        }
    }

    static void Wall(GameDriver game, Bomber bomber)
    {
        var wall = Stage.All<Mode3Stone>().Single();
        // The child is chosen once, before the first bomb, so the target stays the same even if
        // curPass moves on meanwhile.
        BlowUp(game, bomber, wall.Node.Children[wall.curPass]);
    }

    static void Radishes(GameDriver game, Bomber bomber)
    {
        // Copied into a list because the boulders vanish from the parent while the loop runs.
        foreach (var boulder in Stage.Find("stone")!.Children.Reverse().ToList())
        {
            BlowUp(game, bomber, boulder);
        }

        var zone = Stage.All<BombModel2Check>().Single();
        bomber.Pilot.Deliver(Stage.Find("GoldRadish")!, NextPlaceIn(zone));
        // The condition is never met, so this goes on until the pilot's stop condition holds or 20
        // errands are used up.
        Until(bomber, () => false, () =>
        {
            game.Wait(1);
            // Takes the leftmost radish that has beginCheck set. One has to be there after the
            // second's wait, or the next line fails on null.
            var ripe = Stage.All<RadishTest>().Where(radish => radish.beginCheck).MinBy(radish => radish.Node.Position.X)!;
            bomber.Pilot.Deliver(ripe.Node, NextPlaceIn(zone));
        });
    }

    static void Barrier(GameDriver game, Bomber bomber)
    {
        const float SafeSeconds = 12;
        var (pilot, waitingPlace) = (bomber.Pilot, bomber.Pilot.Position);
        foreach (var stone in Stage.All<Mode4Stone>().Select(stone => stone.Node).ToList())
        {
            Until(bomber, () => !stone.Exists(), () =>
            {
                // Accepts a bomb only with more than 12 on its timer and nearly at rest, which
                // leaves time to carry it.
                TimeBomb? Fresh() => Stage.All<TimeBomb>()
                    .FirstOrDefault(bomb => bomb.timer > SafeSeconds && bomb.m_Rigibody2d!.Velocity.Length() < 0.2f);
                pilot.TryFlyTo(waitingPlace);
                game.WaitUntil(() => Fresh() is not null, "a time bomb", timeout: 40);
                var bomb = Fresh()!.Node;
                // A failed fetch or set-down skips the wait, and Until starts over with another
                // bomb.
                if (pilot.TryFetch(bomb, tries: 2) && pilot.TrySetDown(stone.Position.X))
                {
                    game.WaitUntil(() => !bomb.Exists() || !stone.Exists(), "the blast");
                }
            });
        }

        var zone = Stage.All<BombModel4Check>().Single();
        foreach (var gem in Stage.All<Mode4Item>().ToList())
        {
            // The crate's count is read again for each gem, so the place moves on only as gems are
            // counted.
            pilot.Deliver(gem.Node, NextPlaceIn(zone));
        }
    }
}
