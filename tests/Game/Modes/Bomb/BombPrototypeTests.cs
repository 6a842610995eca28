/*
 * Tries out the bomb mode's prototype scenes: the BombMain menu, TestBomb1 to TestBomb4, the Wall
 * and BombPro. Most tests boot straight into a scene, reach into the stage to set up a situation
 * quickly, and then let time run or fly the claw with Autopilot. Several guard the border with the
 * finished mode, where static state such as the bomb power or the grab flag could leak from one
 * into the other.
 */
using GrabArm.BombMode;

namespace GrabArm.Tests;

public sealed class BombPrototypeTests
{
    [Fact]
    public void TheMenuMakesTheHolderOnceAndItsButtonsLeadThereAndBack()
    {
        using var game = GameDriver.Boot(new() { Scene = "BombMain" });
        foreach (var (button, scene) in new[] { ("one", "TestBomb1"), ("four", "TestBomb4") })
        {
            game.Tap($"{button}/button");
            game.WaitForScene(scene);
            game.Tap("return");
            game.WaitForScene("BombMain");
        }

        // BombMain has been loaded three times by now. The holder outlives scene changes, so
        // making it on each visit would leave several at the root.
        Assert.Single(Stage.Roots, node => node.Name == nameof(PileBlockRoot));
    }

    [Fact]
    public void OneKegSetsOffTheOtherAndEachBuildingCountsOnce()
    {
        using var game = GameDriver.Boot(new() { Scene = "TestBomb1" });
        var keg = Stage.Find("keg")!;
        // Only one keg is set off by hand. Two explosions and no keg left show that its blast
        // reached the other.
        keg.Get<Bomb>().Explosion(keg.Position);
        game.Wait(0.2f);
        Assert.Equal(("目标物剩余1/3", false, 2),
            (game.TextOf("bar"), game.Shows("keg"), Stage.Roots.Count(node => node.Name == "Explosion")));

        game.Wait(4.5f);
        // By now the remains of the buildings and the blasts must have cleared themselves away.
        Assert.Empty(Stage.All<MeshRenderer>());
    }

    [Fact]
    public void BombsOutsideTheModeHaveThePlainPowerWhateverTheLastLevelHad()
    {
        using var game = GameDriver.Boot(BombFlow.AtLevel(3, save => save.bombUpCnt = 1));
        game.StartBombLevel(BombLevelSvc.ShardKind);
        // Makes sure the level really had the upgraded power; without that, the plain radius at
        // the end would prove nothing.
        Assert.Equal(BombEnter.UpgradedPower, BombEnter.instance.bombPower);

        Stage.Load("TestBomb1");
        game.WaitForScene("TestBomb1");
        var bomb = Stage.All<NormalBomb>().First(each => each.Node.Name == "NormalBomb");
        // The bomb is placed 3 above the cottage so that it falls on it and goes off by itself.
        bomb.Node.Position = Stage.Find("cottage")!.Position + new Vector2(0, 3);
        game.WaitUntil(() => bomb.isExplosion, "the blast");
        // The plain radius is 2; the upgrade would have made it 4.
        Assert.Equal(2, bomb.radius);
    }

    [Fact]
    public void OnlyThePassBlockWinsTheWallAndLeavingTheSceneDoesNot()
    {
        using var game = GameDriver.Boot(new() { Scene = "TestBomb3" });
        game.Tap("return");
        game.WaitForScene("Wall");
        var wall = Stage.All<Mode3Stone>().Single();
        // The pass block is known by sharing its position with the door. The comparison is exact,
        // so it has to be made before anything moves.
        var pass = Stage.All<Mode3Fragment>().Single(block => block.Node.Position == wall.m_PassDoor.Position);
        Stage.All<Mode3Fragment>().Where(block => block != pass).ToList().ForEach(block => block.Node.Get<Explodable>().explode());
        game.Wait(0.2f);
        Assert.InRange(pass.myIndex, 4, 7);
        // A level still at 1 also covers the scene change above, where the blocks that went with
        // the old scene must not count as a win.
        Assert.Equal((1, false), (game.Save.bombCurLevel, game.Shows("winPage")));

        pass.Node.Get<Explodable>().explode();
        game.WaitFor("winPage");
        Assert.False(game.Shows("OperationPanel"));
        Assert.Equal(2, game.Restart().Save.bombCurLevel);
    }

    [Fact]
    public void ARadishEarnsWhileItLiesInTheCrate()
    {
        using var game = GameDriver.Boot(new() { Scene = "TestBomb2" });
        game.Wait(2.5f);
        var (pilot, radish) = (new Autopilot(game), Stage.Find("Radish")!);
        // Setting the radish down in the crate at x -10 pays 100. Lifting it out again takes the
        // same 100 back, so the coins follow where it lies, not how often it was delivered.
        pilot.Deliver(radish, -10);
        game.Wait(1);
        Assert.Equal(("金币:100", "+100"), (game.TextOf("coins"), game.TextOf("change")));

        pilot.Fetch(radish);
        pilot.TryCarryTo(new(-10, 6));
        Assert.Equal(("金币:0", "-100"), (game.TextOf("coins"), game.TextOf("change")));
    }

    [Fact]
    public void APulledRadishBombTicksAndThenRuinsItsPit()
    {
        using var game = GameDriver.Boot(new() { Scene = "TestBomb2" });
        var pit = Stage.All<RadishPitBomb>().Single(each => each.templateArr.Length > 1);
        // Dropping the first template makes the pit's next crop a bomb. The range copies the
        // array, so the old one is not altered.
        pit.templateArr = pit.templateArr[1..];
        // With the planted radish at the same x gone, the pit grows its next crop.
        Stage.All<PlantedRadish>().Single(radish => radish.Node.Position.X == pit.Node.Position.X).Node.Destroy();
        game.Wait(5);
        var (pilot, bomb) = (new Autopilot(game), Stage.All<TimeBomb>().Single());
        // Five seconds have passed and the timer is still at its full 20: it starts only once the
        // bomb is pulled.
        Assert.Equal(20, bomb.timer);

        pilot.Fetch(bomb.Node.Parent!);
        pilot.TryCarryTo(pit.Node.Position + new Vector2(0, 5.5f));
        // Set down 1.3 beside the pit's centre, the bomb lies close enough for its blast to ruin
        // the pit.
        pilot.TrySetDown(pit.Node.Position.X + 1.3f);
        game.WaitUntil(() => bomb.m_TimerImage.Color == bomb.cautionColor, "the caution colour");
        Assert.Equal((6, 2), (MathF.Round(bomb.timer), Stage.All<RadishBomb>().Count()));

        game.Wait(8);
        // The pit's component is gone but its node remains, now with its sprite switched on to
        // show the ruin.
        Assert.Equal((false, true), (pit.Exists(), pit.Node.Get<SpriteRenderer>().Enabled));
        Assert.Empty(Stage.All<RadishBomb>());
    }

    [Fact]
    public void TheBarrierFallsWithTheSecondStoneAndNoBombFollowsBeyondIt()
    {
        using var game = GameDriver.Boot(new() { Scene = "TestBomb4" });
        Assert.Single(Stage.All<TimeBomb>());
        foreach (var stone in Stage.All<Mode4Stone>().ToList())
        {
            // Asked before each stone breaks, so the gate must survive the first and fall only
            // after the second.
            Assert.True(game.Shows("gate"));
            stone.Node.AllInTree<Explodable>().ToList().ForEach(boulder => boulder.explode());
            game.Wait(0.1f);
        }

        Assert.False(game.Shows("gate"));
        var portal = Stage.All<Mode4Generater>().Single();
        // The player is put just short of x 0, where a spot chosen around the player could fall
        // beyond the limit. The place varies, hence 30 tries.
        portal.playerRigibody.Node.Position = new(-0.3f, 1);
        for (int i = 0; i < 30; i++)
        {
            portal.GenreateBomb();
            Assert.InRange(portal.Node.Position.X, -14.75f, 0);
            Assert.InRange(portal.Node.Position.Y, 5.57f, 12);
        }

        // The bombs made by the loop are removed first, so that one found after the 30 seconds
        // beyond the barrier could only be a new one.
        Stage.All<TimeBomb>().ToList().ForEach(bomb => bomb.Node.Destroy());
        new Autopilot(game).FlyTo(new(3, 6));
        game.Wait(30);
        Assert.Empty(Stage.All<TimeBomb>());
    }

    [Fact]
    public void ThePrototypeClawThrowsAndKeepsItsFlagsToItself()
    {
        using var game = GameDriver.Boot(new() { Scene = "BombPro" });
        var (pilot, bomb) = (new Autopilot(game), Stage.Find("DebrisBomb_Throw")!);
        pilot.Fetch(bomb);
        pilot.TryCarryTo(bomb.Position with { Y = 8 });
        // The prototype claw and the real one have static grab flags of their own; setting the
        // wrong one would tell the real game that something is held.
        Assert.Equal((true, true, false), (game.Shows("pipe/ArrowPath"), PlayerTestBomb.isGrabItem, Player.isGrabItem));

        pilot.PressGrab();
        game.Wait(0.1f);
        Assert.True(bomb.Get<RigidBody>().Velocity.Y < -15);
    }

    [Fact]
    public void ThePrototypeDoesNotWrapItsLevel()
    {
        // The mode itself would turn counter 6 back into level 1. The prototype does not, so no
        // picture is loaded and the count is 0, which must not be taken for a picture that is all
        // gone.
        using var game = GameDriver.Boot(BombFlow.AtLevel(6) with { Scene = "BombPro" });
        game.Wait(1);
        Assert.Equal((0, false), (BombProEnter.instance.AlphaCount, game.Shows("winPage")));
    }
}
