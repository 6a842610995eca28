/*
 * Drives tweens, animator clips and a state machine frame by frame on the stepped clock of the
 * base class, then compares positions, callbacks and journals. Pass turns seconds into frames of a
 * sixtieth, so the expected values follow from plain arithmetic on the durations. The state
 * machine test needs no frames, as it calls the machine directly.
 */
namespace GrabArm.Tests;

public sealed class AnimationTests : EngineTest
{
    /// <summary>
    /// The names matter: the handlers in Signal are named after these values.
    /// </summary>
    enum Light
    {
        Red,
        Amber,
        Green,
    }

    [Fact]
    public void EveryCurveEndsExactlyOnItsEndValueAndCompletesOnce()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            var node = new SceneObject("a") { Position = new(0.1f, 0.7f) };
            int completions = 0;
            // 0.37 seconds are 22.2 frames, so the tween ends between two frames, and the
            // comparison below has no tolerance for an overshoot.
            node.MoveTo(new(3.3f, -7.1f), 0.37f).Eased(ease).Then(() => completions++);

            Pass(1);

            Assert.Equal((new Vector2(3.3f, -7.1f), 1), (node.Position, completions));
        }
    }

    [Fact]
    public void TheLaterOfTwoTweensOnAPropertyWinsThoughTheEarlierLastsLonger()
    {
        var node = new SceneObject("a");
        bool earlierCompleted = false;
        node.MoveTo(new(100, 0), 2).Then(() => earlierCompleted = true);
        node.ScaleTo(3, 2);
        Pass(0.2f);
        // This tween ends at 0.4 seconds while the first would run until 2. The first must stop
        // writing the position yet still complete, and the scale tween must go on undisturbed.
        node.MoveTo(new(-1, -1), 0.2f);

        Pass(3);

        Assert.Equal((new Vector2(-1, -1), new Vector2(3), true), (node.Position, node.Scale, earlierCompleted));
    }

    [Fact]
    public void ALoopGoesBackAndForthUntilItIsKilled()
    {
        var node = new SceneObject("a");
        node.MoveTo(new(10, 0), 1).Eased(Ease.Linear).Looped(Tween.Forever, backAndForth: true);
        Pass(3.25f);
        node.KillTweens();
        Pass(1);

        // Three legs of one second end at 10, and a quarter of the way back gives 7.5. The second
        // that passes after the kill must not change it.
        Assert.Equal(7.5f, node.Position.X, 2);
    }

    [Fact]
    public void AnAnimatorsTimeRestartsAtPlayGrowsPastOneAndLeavesTheRestPoseBehind()
    {
        int ends = 0;
        Open(Node("a", Node("arm").At(1, 1)).With<Animator>(animator => animator.Clips.AddRange(
            new Clip("idle", 1),
            new Clip("reach", 0.5f).Move("arm", (0, 0), (2, 0)).OnEnd(_ => ends++))));
        var (animator, arm) = (Stage.All<Animator>().Single(), Stage.Find("arm")!);

        animator.Play("reach");
        Assert.Equal(0, animator.NormalizedTime);

        Pass(1.25f);
        animator.Play("");
        animator.Play("unknown");
        // 1.25 seconds of a half-second clip make 2.5. The empty and the unknown name must neither
        // restart nor stop it.
        Assert.Equal(2.5f, animator.NormalizedTime, 3);
        // The clip's end offset (2, 0) is added to the rest position (1, 1), and the end handler
        // has run once although the time went past 1.
        Assert.Equal((new Vector2(3, 1), 1), (arm.Position, ends));

        animator.When("reach", "idle", self => self.GetBool("tired"));
        animator.SetBool("tired", true);
        Step();
        Assert.Equal(("idle", new Vector2(1, 1)), (animator.State, arm.Position));
    }

    [Fact]
    public void AStateChangeIsImmediateAndReentrantAndTheAskingHandlerRunsOn()
    {
        var signal = new Signal();
        signal.Machine.Exited += state => signal.Journal.Add($"left {state}");

        signal.Machine.ChangeState(Light.Red);
        // Changing to the current state does nothing, so "enter red" appears once.
        signal.Machine.ChangeState(Light.Red);
        signal.Machine.Step();

        // Changes nest: Red's step asks for Amber, whose entry asks for Green, so Green is entered
        // before either asking handler gets to its last line.
        Assert.Equal(["enter red", "exit red", "left Red", "left Amber", "enter green", "amber ran on", "red ran on"], signal.Journal);
        Assert.Equal((Light.Green, Light.Amber), (signal.Machine.State, signal.Machine.LastState));
    }

    sealed class Signal
    {
        public Signal() => Machine = new(this);

        public StateMachine<Light> Machine { get; }

        public List<string> Journal { get; } = [];

        void Red_Enter() => Journal.Add("enter red");

        void Red_Exit() => Journal.Add("exit red");

        void Green_Enter() => Journal.Add("enter green");

        void Red_Step()
        {
            Machine.ChangeState(Light.Amber);
            Journal.Add("red ran on");
        }

        void Amber_Enter()
        {
            Machine.ChangeState(Light.Green);
            Journal.Add("amber ran on");
        }
    }
}
