/*
 * Checks when waiting code goes on: routines, delays, tweens, loads and awaited tasks, mostly
 * counted in frames. The constructor gives each test a scene with one owner, on which routines and
 * timers are started, and a catalogue with two templates under one label. A test starts the work,
 * advances time with Step or Pass, and compares the frames, names or states it recorded.
 */
using System.Collections;

namespace GrabArm.Tests;

public sealed class WaitingTests : EngineTest
{
    readonly Probe owner;

    public WaitingTests()
    {
        Open(Node("owner").With<Probe>());
        owner = Stage.All<Probe>().Single();
        Runtime.Catalogue.Add("things/a.template", () => Node("a"), "things");
        Runtime.Catalogue.Add("things/b.template", () => Node("b"), "things");
    }

    /// <summary>
    /// Counted from the first frame, the routine starts in 0, the plain yield ends in 1 and the
    /// wait of 0 seconds in 2. Half a second is 30 frames, which gives 32, so returning from a
    /// nested routine costs no frame of its own.
    /// </summary>
    [Fact]
    public void ARoutineRunsAtOnceToItsFirstWaitAndThenKeepsTime()
    {
        var frames = new List<long>();
        long first = Time.Frame;
        owner.Run(Outer());
        Assert.Equal([0], frames);

        Pass(2);
        Assert.Equal([0, 1, 2, 32], frames);

        IEnumerator Outer()
        {
            frames.Add(Time.Frame - first);
            yield return null;
            frames.Add(Time.Frame - first);
            yield return Inner(0);
            yield return Inner(0.5f);
        }

        IEnumerator Inner(float seconds)
        {
            yield return Wait.Seconds(seconds);
            frames.Add(Time.Frame - first);
        }
    }

    [Fact]
    public void DelaysTweensAndLoadsEndWithTheirScene()
    {
        bool ran = false;
        var delay = owner.Delay(0.1f);
        owner.After(0.1f, () => ran = true);
        owner.Node.MoveTo(Vector2.One, 0.1f).Then(() => ran = true);
        var load = Runtime.Catalogue.Load<Template>("things/a.template");

        // Opening another scene ends the owner's. The second that then passes is ten times the 0.1
        // that the timers and the tween were given.
        Open();
        Pass(1);

        Assert.False(ran || delay.IsCompleted || load.IsCompleted);
    }

    [Fact]
    public void ALoadFinishesOnALaterFrameEvenWhenCachedAndItsAwaiterGoesOnInThatFrame()
    {
        var frames = new List<long>();
        long first = Time.Frame;
        LoadTwice().Forget();

        // The second load begins in frame 1 with the asset loaded before, and must still take
        // until frame 2.
        Step(3);
        Assert.Equal([1, 2], frames);

        async Task LoadTwice()
        {
            for (int i = 0; i < 2; i++)
            {
                await Runtime.Catalogue.Load<Template>("things/a.template");
                frames.Add(Time.Frame - first);
            }
        }
    }

    [Fact]
    public void WorkFromAnotherThreadContinuesOnTheMainThreadAndItsFailureIsLogged()
    {
        var work = new TaskCompletionSource();
        int thread = 0;
        AwaitAndFail().Forget();

        var worker = new Thread(work.SetResult);
        worker.Start();
        worker.Join();
        // The worker has ended by now, so a continuation run on it would already have set its id,
        // which is not 0 for a managed thread.
        Assert.Equal(0, thread);

        Step(2);
        Assert.Equal(Environment.CurrentManagedThreadId, thread);
        Assert.Contains("late", Assert.Single(Logged.TakeErrors()));

        async Task AwaitAndFail()
        {
            await work.Task;
            thread = Environment.CurrentManagedThreadId;
            throw new InvalidOperationException("late");
        }
    }

    [Fact]
    public void ALabelDeliversItsAssetsByNameAndWhatIsMissingFails()
    {
        var names = new List<string>();
        var found = Runtime.Catalogue.LoadLabel<Template>("things", (name, _) => names.Add(name));
        var missing = Runtime.Catalogue.LoadLabel<Template>("nothing", (_, _) => { });
        // The path is known but holds a Template, so loading it as a Sprite must fault.
        var wrongType = Runtime.Catalogue.Load<Sprite>("things/a.template");

        Step(3);

        Assert.Equal(["a", "b"], names);
        Assert.True(found is { Succeeded: true, Progress: 1 });
        Assert.True(missing is { IsDone: true, Succeeded: false } && wrongType.IsFaulted);
    }

    [Fact]
    public void ALoadedSceneWaitsToBeActivated()
    {
        Runtime.Catalogue.Add("scenes/Next.scene", () => new SceneTemplate("Next"));
        var load = Runtime.Catalogue.LoadScene("scenes/Next.scene");
        Step(5);
        Assert.Equal("Test", Stage.Name);

        load.Activate();
        Step();
        Assert.Equal("Next", Stage.Name);
    }
}
