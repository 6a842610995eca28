/*
 * Checks the order and the moment in which the engine calls a component's hooks, and what becomes
 * of objects on scene changes, destruction and exceptions. Probed builds nodes whose probes share
 * one journal; a test opens a scene, advances time with Step or Pass, and compares the text that
 * Take returns. Take also empties the journal, so a comparison covers what came after the previous
 * one.
 */
namespace GrabArm.Tests;

public sealed class LifeCycleTests : EngineTest
{
    readonly List<string> journal = [];

    [Fact]
    public void AScenesObjectsAreAllCreatedBeforeAnyStartsAndLateFramesComeLast()
    {
        Open(Probed("entry", Probed("child")), Probed("other"));

        Assert.Equal(
            "entry:create child:create other:create entry:start child:start other:start " +
            "entry:frame child:frame other:frame entry:late child:late other:late",
            Take());
    }

    /// <summary>
    /// The hidden child gets its create entry inside the assignment that first activates it. Its
    /// parent is switched off before the next Step, so neither node gets a start, step or frame
    /// entry there.
    /// </summary>
    [Fact]
    public void CreationRunsInsideTheCallOrAtTheFirstActivation()
    {
        Open();
        var node = Probed("a", Probed("hidden").Hidden()).Create(new Vector2(3, 4));
        Assert.Equal("a:create", Take());

        Step();
        Assert.Equal("a:start a:step a:frame a:late", Take());

        node["hidden"].Active = true;
        node.Active = false;
        Step();
        Assert.Equal("hidden:create", Take());
        Assert.Equal(new Vector2(3, 4), node["hidden"].Position);
    }

    [Fact]
    public void ASceneChangeIsDeferredAndEndsWhatWasCreatedBeforeTheNextSceneBegins()
    {
        // The nodes stand for four cases: created and shown, created and then switched off, not
        // yet created, and kept. The journal must show an end for the first two, ahead of the new
        // scene's create.
        Open(Probed("shown"), Probed("hidden"), Probed("never").Hidden(), Probed("kept"));
        Stage.Find("hidden")!.Active = false;
        var kept = Stage.Find("kept")!;
        kept.KeepAcrossScenes = true;
        Take();

        Stage.Load(new SceneTemplate("Next", Probed("new")));
        Assert.Equal("", Take());

        Step();
        Assert.StartsWith("shown:end hidden:end new:create new:start", Take());
        Assert.True(kept.Exists());
    }

    [Fact]
    public void DestructionWaitsForTheEndOfTheFrameAndHappensOnce()
    {
        Open(Probed("a"), Probed("timed"));
        var (node, timed) = (Stage.Find("a")!, Stage.Find("timed")!);
        var probe = node.Get<Probe>();

        node.Destroy();
        node.Destroy();
        timed.DestroyAfter(1);
        Assert.True(node.Exists());

        Pass(0.9f);
        // The second Destroy adds no entry. The timer of 1 second is not over at 0.9; the next 0.2
        // bring it to 1.1.
        Assert.Single(journal, "a:destroy");
        Assert.False(node.Exists() || probe.Exists());
        Assert.True(timed.Exists());

        Pass(0.2f);
        Assert.Null(Stage.Find("timed"));
    }

    [Fact]
    public void ADestroyedObjectCanNotBeBroughtBackIntoTheScene()
    {
        Open(Node("holder", Node("gone")));
        var gone = Stage.Find("gone")!;
        gone.DestroyNow();

        gone.SetParent(null);

        Assert.DoesNotContain(gone, Stage.Roots);
    }

    [Fact]
    public void KeysGoUnheardOnceAnotherSceneIsAskedFor()
    {
        Open();
        Input.Post(InputEvent.KeyDown(Key.R));
        Step();
        Assert.True(Input.WasPressed(Key.R));

        Stage.Load(new SceneTemplate("Next"));

        Assert.False(Input.WasPressed(Key.R));
    }

    [Theory]
    [InlineData("create")]
    [InlineData("start")]
    [InlineData("frame")]
    public void AnExceptionEndsOnlyItsOwnHook(string hook)
    {
        // The probe notes its hook before it throws, so faulty:frame is expected even where the
        // frame hook is the one that fails.
        Open(Probed("faulty").Edit<Probe>(probe => probe.ThrowsIn = hook), Probed("sound"));

        Assert.Contains(hook, Assert.Single(Logged.TakeErrors()));
        Assert.EndsWith("faulty:frame sound:frame faulty:late sound:late", Take());
    }

    [Fact]
    public void ASecondHasSixtyFramesAndFiftyStepsAndAHitchIsNotCaughtUp()
    {
        Open(Probed("a"));
        Take();

        Pass(1);
        Assert.Equal((60, 50), (journal.Count(entry => entry == "a:frame"), journal.Count(entry => entry == "a:step")));
        // Ten seconds would be 600 frames or 500 steps; the result may be 5 at most.
        Assert.InRange(Runtime.Advance(TimeSpan.FromSeconds(10)), 1, 5);
    }

    [Fact]
    public void BackgroundNoticesComeInPairsWithNoFramesBetween()
    {
        Open(Probed("a"));
        Take();

        Runtime.SetBackground(true);
        Runtime.SetBackground(true);
        Step(5);
        Runtime.SetBackground(false);
        Runtime.Quit();

        Assert.Equal("a:away a:back a:quit", Take());
    }

    [Fact]
    public void AChildFollowsItsParentsTurnScaleAndMirrorAndCanLeaveWithoutMoving()
    {
        // The child's offset (1, 0) is doubled to length 2 and turned to point up, so from (5, 5)
        // it comes to (5, 7).
        Open(Node("parent", Node("child").At(1, 0).Turned(10)).At(5, 5).Turned(90).Scaled(2).Mirrored());
        var child = Stage.Find("child")!;
        Assert.True(child.IsMirrored);
        Assert.Equal(0, Vector2.Distance(new(5, 7), child.Position), 4);
        Assert.Equal(0, Vector2.Distance(Vector2.UnitY.Rotated(child.Rotation), child.Up), 4);

        var up = child.Up;
        child.SetParent(null);
        // Neither distance can be negative, so the sum is zero only if both position and direction
        // are kept.
        Assert.Equal(0, Vector2.Distance(new(5, 7), child.Position) + Vector2.Distance(up, child.Up), 4);
        Assert.Equal(2, child.WorldScale.X, 4);
    }

    Template Probed(string name, params Template[] children) => Node(name, children).With<Probe>(probe => probe.Journal = journal);

    string Take()
    {
        string text = string.Join(' ', journal);
        journal.Clear();
        return text;
    }
}
