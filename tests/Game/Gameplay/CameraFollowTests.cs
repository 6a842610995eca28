/*
 * Tests how the camera glides to the node tagged Player and then stays on it. Nothing moves until
 * Find is called; after that each step brings the camera closer, and the map's min and max nodes
 * limit its view.
 */
namespace GrabArm.Tests;

public sealed class CameraFollowTests : EngineTest
{
    readonly CameraFollow camera;
    readonly SceneObject robot;

    public CameraFollowTests()
    {
        Node("Map", Node("min").At(-10, 30), Node("max").At(10, -30)).Create();
        robot = Node("robot").Tag("Player").At(2, 3).Create();
        camera = Node("camera").With<Camera>().With<CameraFollow>().Create().Get<CameraFollow>();
    }

    [Fact]
    public void ItGlidesToItsTargetOnceAndThenSitsOnItWithinTheMap()
    {
        Pass(1);
        Assert.Equal(Vector2.Zero, camera.Node.Position);

        camera.Find();
        Step();
        // One step covers 3.5/60 of the gap, here about 0.117 of 2.
        Assert.Equal(2 * 3.5f / 60, camera.Node.Position.X, 0.001f);
        Pass(3);
        for (int frame = 0; frame < 150; frame++)
        {
            robot.Position += new Vector2(-0.1f, 0.1f);
            Step();
        }

        // The robot ends at x = -13, past the map's edge, so the view stops at -10 while the
        // height still follows closely.
        Assert.Equal(-10, camera.cameraMain.View.Min.X, 0.11f);
        Assert.Equal(robot.Position.Y, camera.Node.Position.Y, 0.001f);
    }

    [Fact]
    public void TheSoftStyleLagsMoreInHeightAndAScriptedMoveIgnoresTheMap()
    {
        camera.Find();
        EventCenter.Broadcast(GameEvent.SetCameraFollowType, true);
        Step();
        Assert.InRange(Vector2.Distance(new Vector2(2 * 6, 3 * 2.3f) / 60, camera.Node.Position), 0, 0.001f);

        camera.MoveCamera(new(50, 0));
        Pass(5);
        Assert.Equal(50, camera.Node.Position.X, 0.01f);
    }
}
