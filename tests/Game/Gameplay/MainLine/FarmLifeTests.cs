/*
 * Tests how plants and animals behave on farm levels over time. Each test starts its own game at a
 * level, lets it run or has the autopilot fetch something, and then looks at the items on the
 * stage.
 */
namespace GrabArm.Tests;

public sealed class FarmLifeTests : MainLevelTest
{
    [Theory]
    [InlineData(5, 4, 12)]
    [InlineData(6, 4, 16)]
    public void APlantReplacesOnlyWhatIsCarriedOffAndRunsOut(int level, int atFirst, int inAll)
    {
        using var game = Start(level);
        game.Wait(8);
        Assert.Equal(atFirst, Stage.All<Item>().Count());

        for (int harvest = 0; harvest < 5; harvest++)
        {
            foreach (var crop in Stage.All<Item>().Where(static crop => crop.Node.Position.Y < 5).ToList())
            {
                // Harvested crops are parked high up, each round 2 higher than the last, and made
                // static so that they cannot fall back. They still count, so the total shows all
                // that has grown: on level 5, 4 at first and 8 replacements.
                crop.Node.Position += new Vector2(0, 20 + 2 * harvest);
                crop.rigidbody.Type = BodyType.Static;
            }

            game.Wait(4);
        }

        Assert.Equal(inAll, Stage.All<Item>().Count());
    }

    [Fact]
    public void APickedStrawberryComesForwardOnce()
    {
        using var game = Start(5);
        game.Wait(4);
        var berry = First<Strawberry>().Node;
        int hanging = berry.Get<SpriteRenderer>().Order;

        new Autopilot(game).Fetch(berry);
        game.Wait(1);

        Assert.Equal(hanging + 2, berry.Get<SpriteRenderer>().Order);
    }

    [Fact]
    public void AGrabbedSheepLeavesOneDroppingWhileTheLastIsNear()
    {
        using var game = Start(8);
        new Autopilot(game).Fetch(First<Sheep>().Node);
        Assert.Single(Stage.All<Shit>());
    }

    [Fact]
    public void TheWalkingSheepCarriesTheChickToTheLeft()
    {
        using var game = Start(7);
        var (sheep, chick) = (First<SheepNew>().Node, First<Chick2>().Node);
        float from = sheep.Position.X;
        game.Wait(10);

        Assert.Equal(from - 3.6f, sheep.Position.X, 0.8f);
        // A chick that slid off during the walk would fail here.
        Assert.True(chick.Position.Y > sheep.Position.Y + 0.7f);
    }
}
