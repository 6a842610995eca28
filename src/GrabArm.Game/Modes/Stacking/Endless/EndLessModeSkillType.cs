namespace GrabArm;

/// <summary>
/// The skills of the endless tower, by their ids in the skill table. Those from <see cref="MagicBlock"/> on are active.
/// </summary>
public enum EndLessModeSkillType
{
    AddHp = 1,
    AddTimeNextRound,
    AddDollForce,
    AddVelocity,
    AddDollPipeLength,
    NextRoundSoftBody,
    NextRoundBoxBlock,
    NextRoundSolidify,
    MagicBlock,
    PieInTheSky,
    SafetyRope,
    MeteorShower,
    SolidityAll,
}
