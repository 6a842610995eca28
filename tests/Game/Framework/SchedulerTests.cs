/*
 * Tests the timer that runs callbacks after a number of ticks or a span of time. The first three
 * methods use a timer of their own that Tick drives by hand: callbacks append a letter to runs and
 * Tick appends a dot, so "f.t." shows both the order and the tick of each run. The last two use
 * the shared timer, which runs as the game is stepped.
 */
namespace GrabArm.Tests;

public sealed class SchedulerTests : IDisposable
{
    readonly GameDriver game = GameDriver.Boot();
    readonly DiningRoomTimer timer = new();
    string runs = "";

    public void Dispose() => game.Dispose();

    [Fact]
    public void TasksRunAtTheirPeriodUntilTheyRunOutOrAreDeleted()
    {
        timer.AddFrameTask(Note('f'), 2, 3);
        // Count 0 repeats without end. Periods count from the due time, not from the tick that ran
        // late: 0.25, 0.5 and 0.75 s fall in ticks 3, 5 and 8.
        int endless = timer.AddTimeTask(Note('t'), 0.25f, DiningRoomTimeUnit.second, 0);
        Assert.True(timer.DeleteFrameTask(timer.AddFrameTask(Note('x'), 0, 1)));
        Assert.Equal(".f.t.f.t.f..t.", Tick(8));

        Assert.False(timer.DeleteFrameTask(endless));
        Assert.Equal([true, false], [timer.DeleteTimeTask(endless), timer.DeleteTimeTask(endless)]);
        Assert.Equal("...", Tick(3));
    }

    [Theory]
    [InlineData(1, 1, "abc.c.")]
    [InlineData(2, 1, "abc.ac.")]
    [InlineData(2, 0, "abc.ac.")]
    [InlineData(3, 0, "ab.ab.")]
    public void ACallbackThatDeletesATaskDisturbsNoOther(int victim, int count, string expected)
    {
        // The ids 1, 2 and 3 go to a, b and c. When b deletes c, c no longer runs even in that
        // tick, which gives "ab.".
        timer.AddFrameTask(Note('a'), 1, 0);
        timer.AddFrameTask(Note('b') + (() => timer.DeleteFrameTask(victim)), 1, count);
        timer.AddFrameTask(Note('c'), 1, 0);
        Assert.Equal(expected, Tick(2));
    }

    [Fact]
    public void ACallbackCanReplaceItselfAndAddTasks()
    {
        timer.AddTimeTask(
            () =>
            {
                timer.ReplaceTimeTask(1, Note('r'), 200, DiningRoomTimeUnit.Millisecond, 1);
                timer.AddTimeTask(Note('t'), 0, DiningRoomTimeUnit.Millisecond, 1);
                timer.AddFrameTask(Note('f'), 0, 1);
            },
            0, DiningRoomTimeUnit.Millisecond, 1);
        // The frame task added by the callback runs in the same tick and the time task in the
        // next; r follows 200 ms after the first tick, in tick 3.
        Assert.Equal("f.t.r..", Tick(4));
    }

    [Fact]
    public void AThrowingTaskIsLoggedAndKeepsItsPeriod()
    {
        DiningRoomTimerSys.Instance.AddFrameTask(() => throw new InvalidOperationException(), 1, 2);
        string[] errors = game.ErrorsDuring(() => game.Step(5));
        Assert.Equal(2, errors.Count(error => error.StartsWith("DiningRoom_TimerLog:")));
    }

    [Fact]
    public void OnlyATaskWithoutAnOwnerOutlivesItsScene()
    {
        var owner = new SceneObject("level").Add<TextEffect>();
        owner.AddTimeTask(Note('t'), 100, DiningRoomTimeUnit.Millisecond);
        owner.AddFrameTask(Note('f'), 5);
        DiningRoomTimerSys.Instance.AddFrameTask(Note('k'), 5);
        Stage.Load("Main");
        game.Wait(1);
        Assert.Equal("k", runs);
    }

    Action Note(char name) => () => runs += name;

    /// <summary>What ran in some ticks a tenth of a second apart, each tick ending in a dot.</summary>
    string Tick(int ticks)
    {
        runs = "";
        for (int i = 0; i < ticks; i++)
        {
            game.Clock.Advance(TimeSpan.FromMilliseconds(100));
            timer.Tick();
            runs += '.';
        }

        return runs;
    }
}
