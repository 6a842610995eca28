/*
 * Hangs crates and a limb on joints and compares forces, travel and angles with hand-worked
 * values. A crate has the default mass, whose weight shows as 9.81, and a joint given no partner
 * holds its crate to the world.
 */
namespace GrabArm.Tests;

public sealed class JointTests : PhysicsBench
{
    [Fact]
    public void ASpringWeighsItsLoadAndBreaksWhenOverloaded()
    {
        var spring = Crate(0, 5)
            .Joint<SpringJoint>(setUp: joint => (joint.PartnerAnchor, joint.BreakForce) = (new(0, 7), 60))
            .Create().Get<SpringJoint>();
        Play(3);
        Near(-9.81f, spring.ReactionForce.Y);

        spring.Node.Get<RigidBody>().Mass = 3;
        Play(3);
        Near(-29.43f, spring.ReactionForce.Y, 0.1f);

        // A mass of 3 pulls with 29.43, below the limit of 60, but 8 pulls with about 78. The
        // joint then removes itself, and the crate falls to the floor.
        spring.Node.Get<RigidBody>().Mass = 8;
        Play(3);
        Assert.False(spring.Exists());
        Near(0.5f, spring.Node.Position.Y);
    }

    [Fact]
    public void ASliderMotorStopsAtItsLimit()
    {
        var slider = Crate(0, 9)
            .Joint<SliderJoint>(setUp: joint => (joint.Axis, joint.Motor, joint.Limits) = (-Vector2.UnitY, new(2, 1000), new(0, 3)))
            .Create().Get<SliderJoint>();
        Play(1);
        Near(2, slider.Translation);
        // At speed 2 the limit of 3 is met after 1.5 seconds, so the crate stops at 9 - 3 = 6.
        // Travel counts as positive along the axis, here downwards.
        Play(1);
        Near(6, slider.Node.Position.Y);
    }

    [Fact]
    public void AHiddenLimbFollowsItsParentAndReturnsAsPosedWithItsZeroUnchanged()
    {
        var limb = new Template("limb").At(1, 0).Body().Box(1, 0.2f, x: 0.5f)
            .Joint<HingeJoint>("..", joint => joint.Limits = new(-30, 60));
        var post = new Template("post", limb).At(0, 5).Kinematic().Create();
        var hinge = post["limb"].Get<HingeJoint>();
        Play(2);
        Near(-30, hinge.Angle, 2.5f);

        hinge.Node.Active = false;
        hinge.Node.LocalRotation = 50;
        post.Position = new(10, 8);
        Play(1);
        hinge.Node.Active = true;
        Play(2 * Time.FrameLength);
        // Read after two frames, before the weight has turned the limb much. The angle still
        // counts from the pose at creation; if it were zeroed on return, this would read about 0.
        Near(50, hinge.Angle, 1);
        Near(11, hinge.Node.Position.X);
        Play(2);
        Near(-30, hinge.Angle, 2.5f);
    }

    [Fact]
    public void FixedAndFrictionJointsHoldABodyAgainstItsWeight()
    {
        var welded = Crate(0, 5).Joint<FixedJoint>(setUp: joint => joint.Anchor = new(2, 0)).Create();
        var braked = Crate(5, 5).Joint<FrictionJoint>(setUp: joint => joint.MaxForce = 11).Create();
        Play(1);
        Near(5, welded.Position.Y);
        Near(5, braked.Position.Y);

        // 11 exceeds the weight of 9.81 and held the crate; 5 does not, so it slides down.
        braked.Get<FrictionJoint>().MaxForce = 5;
        Play(2);
        Near(0.5f, braked.Position.Y);
    }
}
