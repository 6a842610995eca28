namespace GrabArm.Playtest;

/// <summary>Taking fruit off a moving belt, and bringing it to where it counts.</summary>
public static class BeltPicking
{
    const int MostGrabs = 12;
    const int MostTrips = 5;
    const float LongestWait = 150;

    /// <summary>Waits for a wanted fruit to pass between two places, and picks it up. Any other catch is put back.</summary>
    public static SceneObject PickFromBelt(
        this Autopilot pilot, GameDriver game, float left, float right, Func<SceneObject, bool> isWanted)
    {
        var feeder = Stage.All<BeltFeeder>().Single();
        bool IsPassing(SceneObject fruit) => fruit.Position.X > left && fruit.Position.X < right && fruit.Position.Y < 1;
        SceneObject? Nearest() => feeder.itemsRoot.Children.Where(fruit => IsPassing(fruit) && isWanted(fruit))
            .MinBy(fruit => MathF.Abs(fruit.Position.X - pilot.Position.X));

        for (int grabs = 0; grabs < MostGrabs; grabs++)
        {
            game.WaitUntil(() => Nearest() is not null, "a wanted fruit on the belt", LongestWait);
            if (pilot.GrabAt(Nearest()!) is not { } caught)
            {
                continue;
            }

            if (isWanted(caught))
            {
                return caught;
            }

            pilot.TrySetDown(pilot.Position.X);
        }

        throw new PlaytestException($"No wanted fruit was caught in {MostGrabs} grabs.");
    }

    /// <summary>Repeats a trip until a count has gone up, giving each load some seconds to come to rest.</summary>
    public static void BringOneMore(this GameDriver game, Func<int> count, float settlingTime, Action trip)
    {
        int goal = count() + 1;
        for (int trips = 0; count() < goal; trips++)
        {
            game.Require(trips < MostTrips, $"Nothing has arrived in {MostTrips} trips.");
            trip();
            game.TryWaitUntil(() => count() >= goal, settlingTime);
        }
    }
}
