namespace GrabArm.AIModeTest;

/// <summary>Marks an object as a skill's projectile. It has no behaviour.</summary>
public sealed class SkillLunch : Component;
