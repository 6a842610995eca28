using static GrabArm.Playtest.ClawLevel;

namespace GrabArm.Playtest;

/// <summary>The 20 claw levels of the map, each played to all three of its goals.</summary>
public sealed class MainSolutions : SolutionSet
{
    const int FishKinds = 5;

    // Which crops grow is a matter of chance, so a collection may take another go.
    const int PlaysForLuck = 4;

    public override string Group => "main";

    public override IEnumerable<Solution> Solutions =>
    [
        Level(1, FollowTheGuide),
        Level(2),
        Level(3, static (_, level) => PackTheCrate(level)),
        Level(4),
        Level(5, plays: PlaysForLuck),
        Level(6, plays: PlaysForLuck),
        Level(7),
        Level(8),
        Level(9),
        Level(10, static (_, level) => level.LoadAll<DrinkBottle>()),
        Level(11, static (game, level) =>
        {
            MeetTheOctopus(game, level);
            CatchEveryKind(level);
        }),
        Level(12),
        Level(13, static (_, level) => level.LoadAll<SeaTreasure>()),
        Level(14, MeetTheOctopus),
        Level(15, static (_, level) =>
        {
            level.LoadAll<SeaTreasure>();
            CatchEveryKind(level);
        }),
        Level(16),
        Level(20),
        Level(22),
        Level(25),
        Level(29),
    ];

    /// <summary>A level that is won by loading its targets, after whatever its goals need first.</summary>
    static Solution Level(int number, Action<GameDriver, ClawLevel>? first = null, int plays = 1) =>
        new($"level {number:00}", new() { Save = number == 1 ? null : Saves.AtLevel(number) }, game =>
        {
            for (int play = 1; ; play++)
            {
                var level = new ClawLevel(game, number);
                first?.Invoke(game, level);
                level.LoadTargets();
                var missed = level.Finish();
                if (missed.Length == 0)
                {
                    return;
                }

                game.Require(play < plays, $"These goals were missed: {string.Join(", ", missed)}.");
            }
        });

    // Steers as bluntly as a new player would: the guide's rails have to do the aiming.
    static void FollowTheGuide(GameDriver game, ClawLevel level)
    {
        var pilot = level.Pilot;
        SteerUntil("GuideTextBox03", Vector2.UnitX);
        pilot.PressGrab();
        game.WaitFor("FishGuide/GuideTextBox04");
        SteerUntil("GuideTextBox05", new(-1, 0.4f));
        pilot.PressGrab();
        game.WaitFor("FishGuide/GuideTextBox06");
        pilot.StopWhen = () => level.IsOver;

        void SteerUntil(string box, Vector2 direction)
        {
            pilot.StopWhen = () => game.Shows($"FishGuide/{box}");
            pilot.HoldStick(direction, GameDriver.DefaultTimeout);
            game.Require(pilot.StopWhen(), $"The rails have not led to {box}.");
            game.Wait(0.5f);
        }
    }

    static void PackTheCrate(ClawLevel level)
    {
        var crate = Named("Frame").Node;
        level.Pilot.Deliver(Named("WatermelonSmall").Node, crate.Position.X - 0.25f);
        foreach (var egg in Outside().OfType<Egg>().ToList())
        {
            level.Pilot.Deliver(egg.Node, crate.Position.X + 0.35f);
        }

        level.Pilot.Deliver(crate, Case.Node.Position.X);
    }

    static void CatchEveryKind(ClawLevel level)
    {
        const int MostCasts = 80;
        for (int i = 0; i < MostCasts && Case.fishTypelist.Count < FishKinds && !level.IsOver; i++)
        {
            var swimming = Outside().OfType<Fish>().Where(static fish => fish.Node.Tag == "item").ToList();
            if (swimming.Count == 0 || level.Pilot.GrabAt((swimming.Find(IsNew) ?? swimming[0]).Node)?.GetOrNull<Fish>() is not { } caught)
            {
                continue;
            }

            if (IsNew(caught))
            {
                level.Load(caught);
            }
            else
            {
                // A fish that is thrown back flees, and another takes its place.
                level.Pilot.TryDropAt(new(MathF.Min(caught.Node.Position.X, 12), 4.4f));
            }
        }
    }

    static bool IsNew(Item fish) => !Case.fishTypelist.ContainsKey(fish.Itemname);

    static void MeetTheOctopus(GameDriver game, ClawLevel level)
    {
        const int MostOctopuses = 8;
        for (int i = 0; i < MostOctopuses && !Case.isAtkOctopus; i++)
        {
            level.Pilot.FlyTo(new(2.5f, 8));
            var octopus = game.WaitFor("PinkOctopus");
            level.Pilot.TryFlyStraightTo(new(octopus.Position.X, 8));
            game.WaitUntil(() => !octopus.Exists(), "the octopus to dive");
        }
    }
}
