/*
 * Checks which contacts and triggers are reported and when, and what casts and overlap queries
 * find. Witness, from the base class, writes down the notices its object receives, and the tests
 * compare that record with the expected one. Several checks stand directly after a change, with no
 * Play between, because the effect has to be there before the next step.
 */
namespace GrabArm.Tests;

public sealed class NoticeTests : PhysicsBench
{
    [Fact]
    public void AContactIsReportedOncePerColliderWithTheSpeedBeforeImpact()
    {
        // The arch stands on two separate feet, so it touches the floor in two places, yet one
        // notice is expected.
        var arch = new Template("arch").At(3, 2).Body().With<Witness>()
            .Polygon((-1, 0), (-0.5f, 0), (0, 1), (0.5f, 0), (1, 0), (0, 2)).Create();
        var witness = arch.Get<Witness>();
        Play(2);
        // A fall of 2 units ends at the square root of 2 * 9.81 * 2, about 6.26. The sign is
        // positive because the floor is seen from the falling arch.
        Near(6.26f, witness.Impact.RelativeVelocity.Y, 0.15f);
        Near(0, witness.Impact.Point.Y);
        Near(1, witness.Impact.Normal.Y);

        arch.Position += new Vector2(0, 5);
        Assert.Equal(["hit floor"], witness.Heard);
        Play(2);
        Assert.Equal(["hit floor", "hit floor"], witness.Heard);
    }

    [Fact]
    public void ATriggerSeesSleepersAndTriggersEveryStepAndHearsThemLeaveAtOnce()
    {
        var crate = Crate(0, 0.5f).Create();
        var apple = new Template("apple").At(1, 2).Body().Asleep().Circle(0.3f).Trigger().Create();
        Play(2);
        var zone = new Template("zone").Box(5, 5).Trigger().With<Witness>().Create().Get<Witness>();
        Play(1);
        Assert.True(crate.Get<RigidBody>().IsAsleep && apple.Get<RigidBody>().IsAsleep);
        // The crate and the apple give 49 stays each over 60 frames, so stays are counted by
        // simulation steps and not by frames.
        Assert.Equal(2 * 49, zone.Stays);

        apple.Get<Collider>().Enabled = false;
        crate.DestroyNow();
        // The list is sorted, so the order between the two objects is left open. The floor
        // overlaps the zone as well but is not heard, as neither of them has a body.
        Assert.Equal(["enter apple", "enter crate", "leave apple", "leave crate"], zone.Heard.Order());
    }

    [Fact]
    public void ALayerChangeFiltersAtOnce()
    {
        // With no further layers named, "ghost" meets nothing, the floor included.
        Layers.MeetOnly("ghost");
        var crate = Crate(0, 0.5f).Create();
        Play(2);
        Assert.True(crate.Get<Collider>().IsTouching(LayerMask.All));

        crate.Layer = "ghost";
        Assert.False(crate.Get<Collider>().IsTouching(LayerMask.All));
        Play(1);
        Assert.True(crate.Position.Y < -2);
    }

    [Fact]
    public void CastsGiveTheNearestFirstAndLeaveOutTheCastersBody()
    {
        var ball = new Template("ball").At(0, 2).Circle(0.5f).Trigger().Create();
        // The handle reaches lower than the crate and overlaps it, but belongs to the same body,
        // so neither the cast nor the overlap query may return it.
        var probe = Crate(0, 5).Add(new Template("handle").Box(2, 2)).Create().Get<Collider>();
        var hits = new CastHit[4];
        Assert.Equal(2, probe.Cast(-Vector2.UnitY, float.PositiveInfinity, LayerMask.All, hits));
        Assert.Equal((ball, Floor), (hits[0].Collider.Node, hits[1].Collider.Node));
        // From the crate's underside at 4.5 it is 2 to the ball's top at 2.5, and 4.5 to the
        // floor.
        Near(2, hits[0].Distance, 0.005f);
        Near(4.5f, hits[1].Distance, 0.005f);
        // The ball is a trigger and is filtered out, and 4.4 falls just short of the floor.
        Assert.Equal(0, probe.Cast(-Vector2.UnitY, 4.4f, LayerMask.All.SolidOnly, hits));
        Assert.Equal(0, probe.FindOverlaps(LayerMask.All, hits));
        Assert.Equal(2, Casts.Box(new(0, 1), new(0.1f, 2.5f), 10, Vector2.Zero, 0, "Default", hits));

        var ray = Casts.Ray(new(5, 1), new(1, -1), 2, "Default");
        Assert.Equal(Vector2.UnitY, ray?.Normal);
        // Going down at 45 degrees from (5, 1), the ray meets the floor at x = 6.
        Near(6, ray!.Value.Point.X, 0.005f);
        Assert.Null(Casts.Ray(new(5, 1), Vector2.UnitX, 50, "Default"));
    }

    [Fact]
    public void ARestingSceneWithCastsAllocatesNothing()
    {
        var probe = Crate(0, 0.5f).Create().Get<Collider>();
        new Template("zone").Box(5, 5).Trigger().With<Witness>().Create();
        var hits = new CastHit[4];
        // Made once, before the measuring, so that the delegate itself does not count.
        Action ask = () =>
        {
            probe.Cast(-Vector2.UnitY, 1, "Default", hits);
            Casts.Circle(Vector2.One, 1, Vector2.Zero, 0, LayerMask.All, hits);
            probe.IsTouching(LayerMask.AllBut("water"));
        };
        // A first run lets buffers grow and code be compiled, so that the second shows the steady
        // state. The count covers the calling thread.
        Play(2, ask);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Play(1, ask);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
