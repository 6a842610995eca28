namespace GrabArm.UFO;

/// <summary>How a movement vector acts on the robot's body.</summary>
public enum RobotMoveType
{
    BaseOnForce,
    BaseOnVelocity,
}
