/*
 * Drops a soft body and follows the height of its mesh from frame to frame: it must flatten on
 * landing, then regain its shape and lie still.
 */
namespace GrabArm.Tests;

public sealed class SoftBodyTests : PhysicsBench
{
    [Fact]
    public void ItsPictureSquashesOnLandingAndRecovers()
    {
        var jelly = new Template("jelly").At(0, 2).Body(0.2f).Box(0.8f, 0.8f).Trigger()
            .With<MeshRenderer>().With<SoftBody>().Create();
        var mesh = jelly.Get<MeshRenderer>();
        float Height() => mesh.Points.Max(point => point.Y) - mesh.Points.Min(point => point.Y);

        float flattest = 1;
        Play(4, () => flattest = MathF.Min(flattest, Height()));

        Assert.InRange(flattest, 0.6f, 0.93f);
        Near(1, Height(), 0.04f);
        // Half the picture's height of 1, not half of the 0.8 box, which is a trigger and bears
        // nothing.
        Near(0.5f, jelly.Position.Y, 0.06f);
        Near(0, jelly.Get<RigidBody>().Velocity.Length());
    }
}
