/*
 * Tests the path from finger, key and grab button to the robot. The joystick broadcasts JoyStick
 * with each push and UpStick when it is let go, and the constructor records both; pilot gives
 * access to the claw that the controls move. Several tests set static state such as the scene name
 * first, because the operation page and the robot's data depend on it.
 */
using GrabArm.Content;

namespace GrabArm.Tests;

public sealed class ControlsTests : IDisposable
{
    readonly GameDriver game = GameDriver.Boot(new() { Scene = "TestItem" });
    readonly Autopilot pilot;
    readonly List<Vector2> pushes = [];
    int releases;

    public ControlsTests()
    {
        pilot = new Autopilot(game);
        EventCenter.AddListener<Vector2>(UIEvent.JoyStick, pushes.Add);
        EventCenter.AddListener(UIEvent.UpStick, () => releases++);
    }

    static Joystick Stick => Joystick.Instance!;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Long pulls are capped: 100 gives 700, but 900 gives 1050 instead of 6300. The vertical axis
    /// is reversed between screen and push, so -900 becomes +1050. A finger at the centre still
    /// sends pushes, of zero.
    /// </summary>
    [Theory]
    [InlineData(100, 0, 700, 0)]
    [InlineData(0, -900, 0, 1050)]
    [InlineData(0, 0, 0, 0)]
    public void AHeldStickPushesInEveryStepWhileTheCameraMoves(float right, float down, float pushX, float pushY)
    {
        Stick.force = 500;
        var centre = Input.ScreenCenter(Stick.Node);
        game.PressFinger(centre);
        game.MoveFinger(centre + new Vector2(right, down));
        game.Wait(1);
        game.LiftFinger(centre + new Vector2(right, down));
        game.Wait(1);

        // The pushes come 50 times in the second of holding, and none in the second after the
        // finger is lifted.
        Assert.Equal(50, pushes.Count);
        Assert.All(pushes, push => Assert.InRange(Vector2.Distance(new(pushX, pushY), push), 0, 0.1f));
        Assert.Equal(1, releases);
    }

    [Fact]
    public void HidingTheStickOrPausingStopsTheRobotUnderAHeldKey()
    {
        game.HoldKey(Key.Left);
        game.Wait(0.5f);
        Assert.Equal(-4.06f, pilot.Claw.Robot.transRigi.Velocity.X, 0.05f);
        Assert.True(pilot.Claw.Robot.spriteRenderer.FlipX);

        // The key stays held to the end, so it is the hidden stick here, and the pause below, that
        // brings the robot to rest.
        EventCenter.Broadcast(UIEvent.ShowJoystick, false);
        game.Step(2);
        Assert.Equal(Vector2.Zero, pilot.Claw.Robot.transRigi.Velocity);
        Assert.True(pilot.Claw.Robot.spriteRenderer.FlipX);

        EventCenter.Broadcast(UIEvent.ShowJoystick, true);
        GameDefine.isPause = true;
        game.Wait(0.5f);
        Assert.Equal(Vector2.Zero, pilot.Claw.Robot.transRigi.Velocity);
    }

    /// <summary>
    /// The grab button is hidden at level 1 of Farm and, in EndLess, while IsEndLessGuide is set.
    /// Bomb at level 1 and Farm at level 2 show it even with that flag set.
    /// </summary>
    [Theory]
    [InlineData("Farm", 1, false, "base", false)]
    [InlineData("Farm", 2, true, "base", true)]
    [InlineData("Bomb", 1, true, "base", true)]
    [InlineData("Seaside", 9, false, "seaside-base", true)]
    [InlineData("EndLess", 1, false, "endless-base", true)]
    [InlineData("EndLess", 5, true, "endless-base", false)]
    public void OnlyATutorialHidesTheGrabButtonAndScenesHaveTheirOwnPictures(
        string scene, int level, bool endlessGuide, string picture, bool showsButton)
    {
        // The page that is already there has to go, so that the next open builds one for the new
        // scene.
        UIManager.instance.ClosePage(UIName.OperationPanel, destroy: true);
        (GameDefine.SCENE_NAME, game.Save.enterLv, game.Save.IsEndLessGuide) = (scene, level, endlessGuide);

        // Closing the page while its pictures are still loading must not fail.
        UIManager.instance.OpenPage(UIName.OperationPanel, _ => UIManager.instance.ClosePage(UIName.OperationPanel));
        game.Wait(0.5f);
        UIManager.instance.OpenPage(UIName.OperationPanel);

        Assert.Same(Art.Get($"controls/{picture}"), game.WaitFor("OperationPanel/joystick").Get<Image>().Sprite);
        Assert.Equal(showsButton, game.Shows("OperationPanel/grabBtn"));
    }

    [Fact]
    public void APressCutsAPushShortButIsIgnoredWhileUnfoldingAndRetracting()
    {
        var player = (Player)pilot.Claw;
        pilot.PressGrab();
        pilot.PressGrab();
        Assert.Equal(Player.States.PushReady, player.Phase);

        game.Wait(0.8f);
        pilot.PressGrab();
        pilot.PressGrab();
        Assert.Equal((Player.States.Resycle, 0, 1.5f), (player.Phase, player.msratio, player.robotEntity.transRigi.Mass));
        // All four presses are counted, even the second, in PushReady, and the fourth, in Resycle,
        // which changed nothing.
        Assert.Equal(4, OperationPanel.grabBtnCount);
    }

    [Fact]
    public void AFarmLevelWithoutStepsRefusesTheGrab()
    {
        using var farm = GameDriver.Boot(new() { Save = Saves.AtLevel(2) });
        farm.EnterMapLevel(2);
        farm.StartLevel();
        int stepNotices = 0;
        // Listening starts after the level has, so that notices from its start are not counted.
        EventCenter.AddListener<int>(UIEvent.WalkCnt, _ => stepNotices++);
        FarmEnter.instance.walkCount = 0;

        farm.Tap("OperationPanel/grabBtn");
        // A new autopilot is needed, as pilot belongs to the game booted for the whole class.
        Assert.Equal((Player.States.Init, 0, 1), (new Autopilot(farm).Claw.Phase, OperationPanel.grabBtnCount, stepNotices));
    }

    [Fact]
    public void EndlessBonusesDoNotAddUpAndTheSeasideLengthensThePipe()
    {
        var tuning = pilot.Claw.Tuning;
        EventCenter.Broadcast(EndLessModeEvent.ChangePlayerProperty, EndLessModeSkillType.AddDollPipeLength);
        EventCenter.Broadcast(EndLessModeEvent.ChangePlayerProperty, EndLessModeSkillType.AddDollPipeLength);
        // Two bonuses raise 4.5 by 0.15 once, not to 4.8.
        Assert.Equal(4.65f, tuning.PushLength, 0.001f);
        EventCenter.Broadcast(EndLessModeEvent.ClearEndLessPropertyAll);
        Assert.Equal(4.5f, tuning.PushLength);

        GameDefine.SCENE_NAME = "Seaside";
        Assert.Equal(6.5f, new UFO.RobotData().pipeLength);
    }
}
