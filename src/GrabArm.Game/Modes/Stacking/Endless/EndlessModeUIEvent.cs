namespace GrabArm;

/// <summary>The event keys of the endless tower's pages.</summary>
public enum EndlessModeUIEvent
{
    CalibrationTime,
    LoseHp,
    AcquirePower,
    UpdateUIHeightText,
    RotateArrow,
    EndLessAddHp,
    EndLessADDTimeNextRound,
    StopMagicBlock,
    RunPanelPause,
    MagicBlockOnclickpanel,
    OpenAddPowerPage,
}
