namespace GrabArm.MatchMode;

/// <summary>The orchard's belt.</summary>
public sealed class MatchConveyor : DiningRoomConveyor;
