/*
 * Checks how single bodies move, rest, freeze and are carried, in the world with a floor that the
 * base class provides. A test creates its objects, lets Play run a number of seconds, and compares
 * positions or velocities with values worked out by hand. Changes made between two calls of Play
 * take the place of what a game would do at run time, often to a body that has come to rest.
 */
namespace GrabArm.Tests;

public sealed class BodyTests : PhysicsBench
{
    [Theory]
    [InlineData(1)]
    [InlineData(0.45f)]
    public void ABodyFallsByItsGravityScaleAndFallsAsleepAtRest(float scale)
    {
        // The box sits 2 to the side of its node, so a centre of mass left at the node would show
        // up as a spin on landing.
        var body = new Template("crate").At(0, 8).Body(mass: 3, gravity: scale).Box(1, 1, x: 2).Create().Get<RigidBody>();
        Play(1);
        Near(-9.81f * scale, body.Velocity.Y);
        Near(0, body.AngularVelocity);
        Play(4);
        Near(0.5f, body.Position.Y);
        Assert.True(body.IsAsleep);

        // Taking the support away has to wake the sleeper. At a scale of 0.45 it then drops about
        // 2.2 in the second, from 0.5 to some -1.7.
        Floor.Get<Collider>().IsTrigger = true;
        Play(1);
        Assert.True(body.Position.Y < -1);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFastBodySlidingOnTheFloorStopsAtAThinWall(bool isSwept)
    {
        new Template("wall").At(4, 2).Box(0.05f, 4).Create();
        var body = new Template("chip").At(-3, 0.1f).Body().Box(0.2f, 0.2f).Edit<RigidBody>(chip => chip.IsSwept = isSwept)
            .Create().Get<RigidBody>();
        Play(0.2f);
        // At 80 units a second the chip covers about 1.3 in a frame, many times the wall's 0.05,
        // and it must be stopped whether swept or not.
        body.Velocity = new(80, 0);
        Play(3);
        Assert.InRange(body.Position.X, -3, 4);
        Near(0.1f, body.Position.Y);
    }

    [Fact]
    public void ABodyMovesEvenlyFromFrameToFrame()
    {
        var body = new Template("ball").At(0, 5).Body(gravity: 0).Circle(0.5f).Create().Get<RigidBody>();
        body.AddForce(new(3, 0), PushMode.Impulse);
        Play(0.1f);
        for (int frame = 0; frame < 12; frame++)
        {
            float before = body.Position.X;
            Play(Time.FrameLength);
            // Simulation steps are fewer than frames, so a position taken straight from the last
            // step would stand still in some frames and jump in others. The impulse of 3 should
            // show as 0.05 in each frame.
            Near(3 * Time.FrameLength, body.Position.X - before, 0.001f);
        }
    }

    [Fact]
    public void WithTheSimulationOffForcesAreDiscardedAndTouchTestsStillWork()
    {
        var body = new Template("ball").At(0, 5).Body(gravity: 0).Circle(0.5f).Create().Get<RigidBody>();
        Simulation.IsRunning = false;
        Play(1, () => body.AddForce(new(100, 0)));
        body.Node.Position = new(0, 0.5f);
        // The ball's lowest point is now level with the floor, and the test must see the new
        // position though no step has run.
        Assert.True(body.IsTouching("Default"));

        Simulation.IsRunning = true;
        Play(0.5f);
        // Sixty pushes were given while the simulation was off; had they been stored, the ball
        // would shoot off now.
        Near(0, body.Position.X);
    }

    [Theory]
    [InlineData(Freeze.X, false, true, true)]
    [InlineData(Freeze.Y | Freeze.Rotation, true, false, false)]
    [InlineData(Freeze.Position, false, false, true)]
    [InlineData(Freeze.All, false, false, false)]
    public void FrozenAxesHoldUntilTheyAreReleased(Freeze frozen, bool movesInX, bool movesInY, bool turns)
    {
        var body = new Template("crate").At(0, 20).Body(frozen: frozen).Box(1, 1).Create().Get<RigidBody>();
        Play(0.5f, () =>
        {
            body.AddForce(new(5, 0));
            body.AddTorque(-5);
        });
        Assert.Equal((movesInX, movesInY, turns), (body.Position.X > 0.01f, body.Position.Y < 19.99f, body.Node.Rotation < -1));

        // The pause without pushes gives a fully held body time to come to rest, so the release
        // below has to set it falling again.
        Play(1);
        body.Frozen = Freeze.None;
        Play(0.5f);
        Assert.True(body.Position.Y < 19);
    }

    [Fact]
    public void SceneryMovedFrameByFrameCarriesWhatRestsOnIt()
    {
        var deck = new Template("deck").At(0, 3).Box(6, 1).Surface(1).Create();
        var crate = Crate(0, 4).Create();
        Play(2);
        // The deck has no body and is moved by its position alone, so its speed has to be gathered
        // from these moves for friction to carry the crate along.
        Play(3, () => deck.Position += new Vector2(1, 0.5f) * Time.FrameLength);
        Near(deck.Position.X, crate.Position.X, 0.2f);
        Near(deck.Position.Y + 1, crate.Position.Y, 0.05f);
    }

    [Fact]
    public void ABeltWakesAndDrivesWhatLiesOnIt()
    {
        var crate = Crate(0, 0.5f).Create().Get<RigidBody>();
        Play(2);
        // The crate has had two seconds to settle and nothing else touches it, so the change of
        // belt speed itself has to wake it.
        Floor.Get<Collider>().SurfaceSpeed = -1;
        Play(1);
        Near(-1, crate.Velocity.X);
    }

    [Fact]
    public void AConcaveChildColliderIsScaledAndMirroredWithItsBody()
    {
        // The corner (2, 1) is given twice on purpose of the case: a doubled point must not spoil
        // the shape.
        var shelf = new Template("shelf").Polygon((0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 1), (3, 1), (3, 0));
        var step = new Template("step", shelf).Scaled(2).Mirrored().Body(mass: 50).Create();
        var crate = Crate(-4, 5).Create();
        Play(2);
        // Doubled and mirrored, the low part spans -6 to -2 with its top at 2, so the crate rests
        // at 2.5. A convex hull would hold it higher, and without the mirroring it would reach the
        // floor.
        Near(2.5f, crate.Position.Y, 0.06f);
        Near(0, step.Rotation, 0.5f);
        Assert.Same(step.Get<RigidBody>(), step["shelf"].Get<Collider>().Body);
    }

    [Fact]
    public void BodiesInsideAPageAreCarriedByItAndSurviveItsGrowingFromNothing()
    {
        var page = new Template("page",
            new Template("tray").Polygon((-300, 200), (-200, 0), (200, 0), (300, 200), (300, -50), (-300, -50)),
            new Template("egg").At(0, 150).Body().Circle(50)).At(0, 5).Scaled(0).Create();
        Play(0.2f);
        // Thirty frames bring the scale from 0 to 0.01, which makes the tray 6 units wide.
        Play(0.5f, () => page.Scale += new Vector2(0.01f / 30));
        Play(2);
        page.Position += new Vector2(10, 3);
        Play(1);
        // The egg's radius is 50 in the page's units, so 50 means that it still lies on the tray's
        // bottom after the page's sudden jump.
        Near(50, page["egg"].LocalPosition.Y, 2);
    }
}
