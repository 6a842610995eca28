namespace GrabArm.MultiPlayerMode;

public enum SkillType
{
    Buff,
    Active,
}

public enum SkillEffectType
{
    Dizziness,
    SpeedCut,
    Constraint,
}

/// <summary>Describes a skill as data. The mode's own skills are coded in the robots and don't read it.</summary>
public sealed record SkillDataInfo(
    int Id, SkillType Kind, SkillEffectType Effect, string[] TemplateNames, float CoolDown, float CoolDownLeft, SceneObject? Owner);

/// <summary>Marks an object as the owner of skills. It has no behaviour.</summary>
public sealed class SkillControl : Component;
