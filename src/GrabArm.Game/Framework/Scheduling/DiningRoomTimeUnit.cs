namespace GrabArm;

/// <summary>The unit of a time task's delay.</summary>
public enum DiningRoomTimeUnit
{
    Millisecond,
    second,
    Minute,
    Hour,
    Day,
}
