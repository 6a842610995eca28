using static GrabArm.Playtest.ClawLevel;

namespace GrabArm.Playtest;

/// <summary>The 20 claw levels of the map, each played to all three of its goals.</summary>
public sealed class MainSolutions : SolutionSet
{
    const int FishKinds = 5;

    // Which crops grow is a matter of chance, so a collection may take another go.
    const int PlaysForLuck = 4;

    public override string Group => "main";

    public override IEnumerable<Solution> Benches => Only("level 01", "level 07", "level 09", "level 16", "level 29");

    /// <summary>The claw levels by their ids on the map.</summary>
    public static IEnumerable<int> Levels => [.. Enumerable.Range(1, 16), 20, 22, 25, 29];

    public override IEnumerable<Solution> Solutions => Levels.Select(static number =>
        new Solution($"level {number:00}", new() { Save = number == 1 ? null : Saves.AtLevel(number) }, game =>
        {
            AchievementType[] missed;
            int playsLeft = number is 5 or 6 ? PlaysForLuck : 1;
            do
            {
                game.EnterMapLevel(number);
                missed = Play(game);
            }
            while (missed.Length > 0 && --playsLeft > 0);

            game.Require(missed.Length == 0, $"These goals were missed: {string.Join(", ", missed)}.");
        }));

    /// <summary>Plays the entered level from its intro page to the home scene, and returns the goals that were not earned.</summary>
    public static AchievementType[] Play(GameDriver game) => Win(game).Finish();

    /// <summary>Plays the entered level from its intro page until it is over.</summary>
    public static ClawLevel Win(GameDriver game)
    {
        var level = new ClawLevel(game);
        var goals = FarmEnter.instance.lvData.Goals();
        if (FishGuide.IsDue)
        {
            FollowTheGuide(game, level);
        }

        if (goals.Contains(AchievementType.FruitCase))
        {
            PackTheCrate(level);
        }

        if (goals.Contains(AchievementType.InkFishAtk))
        {
            MeetTheOctopus(game, level);
        }

        // The last target ends the level, so the extras go first.
        level.LoadUntil(static () => !Outside().Any(IsExtra), IsExtra);
        if (goals.Contains(AchievementType.FishCollection))
        {
            CatchEveryKind(level);
        }

        level.LoadUntil(static () => false, IsTarget);
        return level;
    }

    static bool IsExtra(Item item) => item is SeaItem && !IsTarget(item);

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
            var wanted = swimming.Find(IsNew) ?? swimming.FirstOrDefault();
            if (wanted is null || level.Pilot.GrabAt(wanted.Node)?.GetOrNull<Fish>() is not { } caught)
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
