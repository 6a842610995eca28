/*
 * Plays the endless tower's tutorial from a game booted straight into its scene. The Stacker
 * follows the steps or stops at a chosen one, and Controls tells which of the stick and the grab
 * button is on show. The tests check the order of the steps, a first grab from different heights,
 * and recovery after the item is lost midway.
 */
namespace GrabArm.Tests;

public sealed class EndlessTutorialTests : IDisposable
{
    readonly GameDriver game = GameDriver.Boot(new() { Scene = EndLessDefine.Scene });

    string Controls => (game.Shows("joystick") ? "stick" : "") + (game.Shows("grabBtn") ? "grab" : "");

    public void Dispose() => game.Dispose();

    [Fact]
    public void EachStepOffersOnlyItsControlAndTheEndIsSaved()
    {
        var offered = new List<string>();
        new Stacker(game).FollowTutorial(_ => offered.Add(Controls));
        Assert.Equal(["stick", "grab", "stick", "grab", "", "", "", "", "stickgrab"], offered);
        Assert.Equal([1006], EndlessFlow.Placed.Select(item => item.itemDataTableId));
        Assert.Equal(4, EndlessFlow.Panel.hP);
        // The flag is read after a restart, so it must have reached the stored save and not just
        // the running game.
        Assert.False(game.Restart().Save.IsEndLessGuide);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-0.8f)]
    public void TheFirstGrabSucceedsHoweverThePlayerComesIn(float climb)
    {
        var stacker = new Stacker(game);
        game.StartRun();
        stacker.Pilot.HoldStick(new(0, climb), 2);
        stacker.PushUntil(EndLessGuide.GrabStep, -Vector2.UnitX);
        game.Wait(1);
        stacker.Pilot.PressGrab();
        game.WaitUntil(() => EndLessGuide.Instance.curStepCnt == EndLessGuide.CarryStep, "the catch", 5);
    }

    [Theory]
    [InlineData(EndLessGuide.GrabStep)]
    [InlineData(EndLessGuide.CarryStep)]
    [InlineData(EndLessGuide.DropStep)]
    public void LosingTheItemGivesTheControlsBackAndTheTutorialGoesOn(int step)
    {
        var stacker = new Stacker(game);
        stacker.FollowTutorial(stopAt: step);
        Stage.All<EndLessNormalItem>().Single().Node.DestroyNow();
        game.Wait(0.2f);
        EventCenter.Broadcast(EndLessModeEvent.SpawnItem);
        stacker.Pilot.PressGrab();
        game.WaitUntil(() => Controls == "stickgrab", "the controls", 8);

        var cargo = stacker.AwaitCargo().Node;
        // After a loss at the grab step the flight must go on through the carry step, or StopWhen
        // would end it at the catch. After a loss at the drop step it may last through that step
        // too.
        int lastFlown = Math.Max(step, EndLessGuide.CarryStep);
        var pilot = new Autopilot(game) { StopWhen = () => EndLessGuide.Instance.curStepCnt > lastFlown };
        pilot.Fetch(cargo);
        pilot.TryCarryTo(new(EndLessDefine.TowerX, -5.6f));
        pilot.PressGrab();
        game.WaitFor("lesson/GuideTextBox05");
    }
}
