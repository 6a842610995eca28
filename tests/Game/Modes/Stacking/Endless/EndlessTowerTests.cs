/*
 * Checks the rules of the endless tower in a running scene: how cargo and skill items follow each
 * other, what a fall costs, what a height brings and what a new run starts with. The tests move
 * cargo through the Stacker and its Pilot or put objects straight into the scene, let simulated
 * time pass, and then read the panel, the rig and the stage. The waits are part of each scenario,
 * since falls, measurements and spawns take game time. Some values read here, such as the item
 * count, are static and don't belong to one object of the scene.
 */
using static GrabArm.EndLessModeSkillType;

namespace GrabArm.Tests;

public sealed class EndlessTowerTests : EndlessTest
{
    [Fact]
    public void AWaitingItemBlocksSpawnsAndKeepsTheRigDown()
    {
        Stacker.AwaitCargo();
        // The rig's place is noted while an item waits, because a tower raised to 2 metres must
        // neither lift the rig nor add a second item.
        var rig = EndlessFlow.Rig.Node.Position;
        RaiseTowerTo(2);
        Assert.Equal((1, rig), (EndLessNormalItem.itemCnt, EndlessFlow.Rig.Node.Position));
    }

    [Fact]
    public void ASecondSkillItemWaitsForTheNextSpawn()
    {
        Stacker.AwaitCargo();
        Grant(NextRoundBoxBlock);
        Grant(NextRoundSoftBody);
        Assert.Equal(TipsDataSvc.Instance.GetTips(TipsDefine.EndLess_Postpone), Game.Toast());
        // Stack is called twice, from left to right, so the array holds the order of placing: the
        // box granted first has id 7, the soft body granted second has id 6. A lost or swapped
        // grant would change the pair.
        Assert.Equal([7, 6], new[] { Stacker.Stack().itemDataTableId, Stacker.Stack().itemDataTableId });
        Assert.False(EndlessFlow.Rig.isSkillItemState);
    }

    [Fact]
    public void ASkillItemForAnEmptyShipComesWithTheNextSpawn()
    {
        Stacker.Pilot.Fetch(Stacker.AwaitCargo().Node);
        // The cargo is carried off to the side but not set down, so the ship is empty when the
        // skill arrives and has nothing to exchange.
        Stacker.Pilot.TryCarryTo(new(6, -2));
        Grant(NextRoundBoxBlock);
        var ship = EndlessFlow.Rig.leftAirShip;
        Assert.False(ship.isChangeItem || ship.isChangeing || EndlessFlow.Rig.isSkillItemState);

        Stacker.Pilot.TrySetDown(EndLessDefine.TowerX);
        var box = Stacker.AwaitCargo().Node;
        Assert.Equal("BoxClock", box.Name);
        Assert.Equal(EndLessAirShip.State.Init, ship.fsm.State);

        // The box is not swapped for the next skill item, which waits for the spawn after it.
        Grant(NextRoundSoftBody);
        Assert.Equal(TipsDataSvc.Instance.GetTips(TipsDefine.EndLess_Postpone), Game.Toast());
        Assert.True(box.Exists());
        Assert.Equal([7, 6], new[] { Stacker.Stack().itemDataTableId, Stacker.Stack().itemDataTableId });
    }

    [Theory]
    [InlineData("Crate")]
    [InlineData("Snowman")]
    [InlineData("SoftBodyCake")]
    public void AFallenItemCostsOneHeart(string template)
    {
        // The item starts beside the tower and drops out of play. Of the three hearts one is lost,
        // which leaves 2, and the loss counter reads 1, so one fall isn't charged twice.
        var item = EndLessDefine.Actor(template).Create(new Vector2(14, -5));
        Game.WaitFor("EndLessFallWarning");
        Game.Wait(3);
        Assert.Equal((false, 2, 1), (item.Exists(), Panel.hP, EndLessRunPanel.LoseHpCtn));
    }

    [Fact]
    public void AFallZoneSparesTheRobot()
    {
        var robot = Stacker.Pilot.Claw.Robot.Node;
        // The zone is laid right over the robot, so the two overlap from the start. Were the robot
        // treated as a fallen item, it would vanish or a heart would go, and both are checked.
        new Template("zone").At(robot.Position).Box(4, 4).Trigger().With<EndLessCheckFall>().Create();
        Game.Wait(0.2f);
        Assert.True(robot.IsActiveInScene && robot.Find("check").Exists());
        Assert.Equal(3, Panel.hP);
    }

    [Fact]
    public void TheScratchObjectPassesThroughTheRunningScene()
    {
        var probe = EndLessAirShip.Test()["TestObj"];
        probe.Position = new(EndLessDefine.TowerX, -6);
        probe.Add<RigidBody>();
        probe.Add<BoxCollider>();
        Game.Wait(2);
        // From -6 it must get below -15 in two seconds, which it can't do if the tower or the
        // floor stops it.
        Assert.True(probe.Position.Y < -15);
    }

    [Fact]
    public void NothingIsPlacedWhileTheClawIsOut()
    {
        Stacker.Pilot.Fetch(Stacker.AwaitCargo().Node);
        // The crate lies on the tower, yet its layer must stay "item" while the claw still holds
        // cargo. Once the claw has let go, the same crate is counted and the height reads about
        // 1.3.
        var crate = EndLessDefine.Actor("Crate").Create(new Vector2(EndLessDefine.TowerX, -6.2f));
        Game.Wait(2);
        Assert.Equal("item", crate.Layer);

        Stacker.Pilot.TryRelease();
        Game.Wait(1.5f);
        Assert.Equal(1.3f, Stacker.Height, 0.05f);
    }

    [Fact]
    public void EveryFiveMetresFromTenBringTreasureAndTheNextSky()
    {
        var sky = Stage.Find("Map/SceneBcg")!.Get<Animator>();
        (float Metres, int Boxes, string Sky)[] climb =
            [(9.8f, 0, "day"), (10.1f, 1, "sunset"), (14.8f, 1, "sunset"), (15.3f, 2, "night"), (20.6f, 3, "space"), (26, 4, "dawn")];
        // The steps lie at 10, 15, 20 and 25 metres: 9.8 brings no box, 10.1 the first, 14.8 adds
        // none and 15.3 makes two. Nobody collects the boxes, so the count adds up and the heights
        // have to be visited in rising order.
        foreach (var (metres, boxes, state) in climb)
        {
            RaiseTowerTo(metres);
            // The height stands on both sides only so that a failure message shows at which height
            // it went wrong.
            Assert.Equal((metres, boxes, state), (metres, Stage.All<EndLessTreasureBox>().Count(), sky.State));
        }
    }

    [Fact]
    public void AWaitingChestStaysClearOfTheDisplay()
    {
        RaiseTowerTo(11);
        Stacker.Pilot.FlyTo(new(6, 6));
        Game.Wait(8);
        var chest = Game.WaitFor("PopUpCanvas/TreasureBox");
        Assert.InRange(Panel.powerSlider.Node.Position.Y - chest.Position.Y, 2, 4);
    }

    [Fact]
    public void PlayGoesOnAtTheFloorAfterATallTowerHasGone()
    {
        Stacker.AwaitCargo();
        // The tower grows in steps of 12 metres, with a measurement after each, so that the game
        // follows it up before it is taken away.
        foreach (float metres in new[] { 12, 24, 36, 48 })
        {
            RaiseTowerTo(metres);
        }

        Stacker.Pilot.Fetch(Stacker.AwaitCargo().Node);
        // ToList finishes the search before the first piece is destroyed, so the roots aren't
        // changed while they are being walked through.
        Stage.Roots.Where(node => node.Name == "piece").ToList().ForEach(piece => piece.Destroy());
        Stacker.Pilot.TryDropAt(Stacker.Pilot.Position with { X = 3.5f });
        Game.WaitUntil(() => Stacker.Height < 1, "the fall");
        Game.Wait(3);
        Assert.True(Camera.Main.View.Contains(Stacker.Pilot.Position));
        Assert.True(Stacker.Stack().Exists());
    }

    [Fact]
    public void AMagicBlockStoppedOnTheTowerIsLost()
    {
        Stacker.Stack();
        Grant(MagicBlock);
        // Play is halted from the grant of the magic block until the block has been stopped. The
        // same property is read again at the end to show that the halt is lifted.
        Assert.False(IsPlaying);
        Game.Wait(3);
        Assert.False(Game.StopMagicBlockAt(EndLessDefine.TowerX).Exists());
        Assert.True(IsPlaying);
    }

    [Fact]
    public void APieLetsTheRobotOutBeforeItTurnsSolid()
    {
        Stacker.Pilot.FlyTo(new(EndLessDefine.TowerX, -6));
        Grant(EndLessModeSkillType.PieInTheSky);
        var pie = Stage.All<PieInTheSky>().Single().transCollider;
        // After half a second the robot is still inside the pie, which therefore has to stay a
        // trigger; a solid collider would trap it. One second of upward stick takes the robot out,
        // and only then may the pie block.
        Game.Wait(0.5f);
        Assert.True(pie.IsTrigger);
        Stacker.Pilot.HoldStick(Vector2.UnitY, 1);
        Assert.False(pie.IsTrigger);
    }

    [Fact]
    public void ANewRunInheritsNothing()
    {
        // The first run leaves behind a height, an unused solidify skill and no hearts. The skill
        // flag and the item count are static and could outlive the scene, so the second run must
        // show 0, false and a single waiting item.
        RaiseTowerTo(2);
        Grant(NextRoundSolidify);
        LoseHearts(3);
        Game.EndRun();
        Game.Tap("tryAngainBtn");
        Game.WaitForScene("Loading");
        Game.WaitForScene(EndLessDefine.Scene);
        Game.StartRun();
        Assert.Equal((0, false, 1), (Stacker.Height, EndLessSpawnPoint.isSolidity, EndLessNormalItem.itemCnt));
        Assert.True(IsPlaying && Game.Shows("historyLine"));
    }

    [Theory]
    [InlineData("Map/min", 1)]
    [InlineData("Map/max", -1)]
    public void TheHeightPlatesStayWholeOnTheScreenWhereverTheCameraGoes(string mapEdge, int inward)
    {
        var lines = Stage.All<EndLessHeightLine>().Single().Node;
        foreach (float metres in new[] { 3f, 25 })
        {
            EventCenter.Broadcast(EndLessModeEvent.UpdateStepLine, metres);
            var view = Camera.Main.View;
            // Puts the camera's edge on the map's edge, where a plate is likeliest to be cut off.
            // With the left edge at -30 and a view 20 wide, the centre goes to -20; at the right
            // edge inward is -1 and the half width is subtracted.
            CameraFollow.Main.MoveCamera(new(Stage.Find(mapEdge)!.Position.X + inward * view.Size.X / 2, lines["stepLine"].Position.Y));
            EventCenter.Broadcast(EndLessModeEvent.CheckHeightLine, 0f);
            Game.Wait(1);

            // The view is read again because the camera may have moved during the wait, and the
            // plates must fit the view as it is now.
            view = Camera.Main.View;
            foreach (var part in new[] { "stepLine", "node" }.SelectMany(line => lines[$"{line}/Canvas/Image"].Tree()).Where(part => part.IsActiveInScene))
            {
                Assert.InRange(part.WorldRect.Min.X, view.Min.X, view.Max.X);
                Assert.InRange(part.WorldRect.Max.X, view.Min.X, view.Max.X);
            }
        }
    }
}
