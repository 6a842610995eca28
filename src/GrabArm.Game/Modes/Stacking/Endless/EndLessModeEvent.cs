/*
 * Keys that are broadcast and listened for through EventCenter, so a sender such as
 * EndLessModeEnter needs no reference to whoever responds.
 */
namespace GrabArm;

/// <summary>The event keys of the endless tower.</summary>
public enum EndLessModeEvent
{
    SpawnItem,
    CheckHeightLine,
    MagnifyCheck,
    TranslateCheckHeight,
    MoveAirShip,
    SkillNotify,
    ChangePlayerProperty,
    SolidityAllItemInLevel,
    ReciveNextRoundItemChange,
    UnderAttackShowUI,
    RefreshItemPool,
    ShowMagicBlockLine,
    ClearEndLessPropertyAll,
    DestroyTreasureGameobject,
    GenerateTreasureBoxUI,
    UpdateStepLine,
}
