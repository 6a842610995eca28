/*
 * Tests path finding on a bare grid first, and then a flier that follows a target through a
 * running scene. OpenFlight builds that scene, with the flier at (2, 2), the target at (18, 2) and
 * one further object that the test supplies. The flight of 16 units at a top speed of 6 takes
 * nearly three seconds, and the waiting times are chosen around that.
 */
using GrabArm.Engine.Navigation;

namespace GrabArm.Tests;

public sealed class NavigationTests : EngineTest
{
    static readonly Rect Area = new(Vector2.Zero, new(20, 12));

    /// <summary>
    /// The second start, at x = 9.1, lies inside the wall, which spans 9 to 12.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(9.1f)]
    public void AWayLeadsOverAWallInAFewStraightLegsEvenFromInsideIt(float startX)
    {
        var grid = new PathGrid(Area, 0.5f);
        grid.Mark(new(new(9, 0), new(12, 8)), 400);
        var path = new List<Vector2>();

        grid.FindPath(new(startX, 2), new(18, 2), path);

        Assert.Equal(new Vector2(18, 2), path[^1]);
        // The wall's top is at 8, so the way has to clear it, but by no more than two cells of
        // 0.5.
        Assert.InRange(path.Max(corner => corner.Y), 8, 9);
        Assert.InRange(path.Count, 2, 6);
    }

    [Fact]
    public void TheFollowerRoundsAWallThatAppearsAndMeasuresArrivalAgainstWhereTheTargetIsNow()
    {
        var (follower, target) = OpenFlight(Node("wall").At(10, 3).Box(1, 10).Hidden());
        Pass(0.4f);
        // After 0.4 seconds the flier has covered at most 2.4 units, so the wall at x = 10 appears
        // ahead of it and its way has to be found anew.
        Stage.Roots.Single(node => node.Name == "wall").Active = true;
        Pass(6);
        Assert.True(follower is { reachedEndOfPath: true, reachedDestination: true });

        // The new place is far above the area, whose top is at 12. The end of the path is taken
        // back at once, without a frame; later the flier reaches the end of what way there is, but
        // not the target.
        target.Position = new(18, 30);
        Assert.False(follower.reachedEndOfPath);
        Pass(4);
        Assert.True(follower is { reachedEndOfPath: true, reachedDestination: false });
    }

    [Fact]
    public void TheFollowerKeepsToItsTopSpeedAndHoldsStillAtZero()
    {
        var (follower, _) = OpenFlight(Node("nothing"));
        Pass(1);
        Assert.Equal(6, follower.velocity.Length(), 0.01f);

        follower.maxSpeed = 0;
        Pass(0.5f);
        Assert.Equal(0, follower.velocity.Length(), 0.01f);
    }

    [Fact]
    public void AFieldLiftsABodyAndTakesItAlong()
    {
        var (follower, _) = OpenFlight(Node("load").At(2, -1.5f).Body(0.5f).Circle(0.4f));
        Node("field").Box(3, 4, y: -2.5f).Trigger().With<AttractingField>(field => field.Focus = new(0, -2)).Create(follower.Node);
        Pass(5);

        // The field hangs from the flier, so with the flier at (18, 2) its focus 2 below pulls the
        // load to (18, 0).
        Assert.True(Vector2.Distance(new(18, 0), Stage.Find("load")!.Position) < 0.3f);
    }

    (PathFollower Follower, SceneObject Target) OpenFlight(Template other)
    {
        var room = Rect.Around(Vector2.Zero, new(1.6f));
        // The target stands before the flier in the list, because the flier's set-up looks it up
        // in the stage.
        Open(
            other,
            Node("target").At(18, 2),
            Node("flier").At(2, 2).Layer("player").Body(gravity: 0, frozen: Freeze.Rotation).Circle(0.5f)
                .With<PathSeeker>(seeker => (seeker.Area, seeker.Hull, seeker.Berth) = (Area, room, room))
                .With<PathFollower>(follower => (follower.Target, follower.maxSpeed) = (Stage.Find("target"), 6)));
        return (Stage.All<PathFollower>().Single(), Stage.Find("target")!);
    }
}
