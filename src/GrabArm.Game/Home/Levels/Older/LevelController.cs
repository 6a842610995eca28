namespace GrabArm;

/// <summary>Marks the root of the older map's world. It has no behaviour.</summary>
public sealed class LevelController : Component;
