namespace GrabArm;

/// <summary>What a video reports while it plays.</summary>
public enum AdPlayState
{
    Start,
    Error,
    UnDone,
}
