namespace GrabArm;

/// <summary>Marks an object as a floating text.</summary>
public sealed class TextEffect : Component;
