namespace GrabArm.UFO.AI;

/// <summary>What the opponent means to do next.</summary>
public enum ThoughtEnum
{
    Idle,
    Catch,
    OpenClaw,
    MoveToTargetPos,
    MoveToCheckPos,
    Defense,
    Harase,
}
