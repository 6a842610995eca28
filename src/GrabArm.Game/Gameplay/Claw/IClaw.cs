using GrabArm.UFO;

namespace GrabArm;

/// <summary>What can be seen of any claw controller, whichever states it has.</summary>
public interface IClaw
{
    RobotEntity Robot { get; }

    RobotData Tuning { get; }

    /// <summary>The state of the grab cycle; null before the start and in a state that is the controller's own.</summary>
    Player.States? Phase { get; }
}
