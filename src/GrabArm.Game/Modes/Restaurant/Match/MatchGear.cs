namespace GrabArm;

/// <summary>The wheels of the orchard's belt, which turn the other way than the kitchen's.</summary>
public sealed class MatchGear : DiningRoomGear
{
    public MatchGear() => direction = -1;
}
