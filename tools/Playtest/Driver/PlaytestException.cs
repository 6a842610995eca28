namespace GrabArm.Playtest;

/// <summary>The game did not do what a player would have needed it to.</summary>
public sealed class PlaytestException(string message) : Exception(message);
