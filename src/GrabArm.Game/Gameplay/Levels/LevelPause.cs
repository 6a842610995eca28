namespace GrabArm;

/// <summary>Stops and restarts a level's world: the pause flag and the physics simulation always change together.</summary>
public static class LevelPause
{
    public static void Set(bool isPause)
    {
        GameDefine.isPause = isPause;
        Simulation.IsRunning = !isPause;
    }

    /// <summary>Takes the robot's speed away, so that it does not shoot off when play goes on.</summary>
    public static void StopRobot() => Stage.FindTagged("Player")?.GetOrNull<RigidBody>()?.Velocity = Vector2.Zero;
}
