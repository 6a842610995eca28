namespace GrabArm;

/// <summary>The event keys that pages and modes share. A key carries no argument unless it says so.</summary>
public enum UIEvent
{
    UpdateMainPanelPower,
    UpdateLevelPanelPower,
    win,
    lose,
    GrabBtn,

    /// <summary>Carries the push (Vector2).</summary>
    JoyStick,

    /// <summary>Carries the seconds gained or lost (int).</summary>
    GetTime,

    /// <summary>Carries true to pause and false to resume, but nothing in the claw levels of the main line.</summary>
    Pause,

    /// <summary>Carries the number of items counted (int).</summary>
    RefreashBoxCnt,

    /// <summary>Carries the level id (int).</summary>
    LevelPanelPopOpen,

    /// <summary>Carries the id of the star chest (int).</summary>
    LevelPanelFailPopOpen,

    /// <summary>Carries the level id (int).</summary>
    LevelPanelUnlockLv,

    /// <summary>Carries the level id (int).</summary>
    LevelPanelPopUnLockAward,

    /// <summary>Carries the level id (int).</summary>
    LevelPanelPopAward,

    SkinPanelUpdatePlayerImage,

    /// <summary>Carries the skin id (int).</summary>
    SkinPanelOpenSelect,

    SkinPanelAddCoinPop,

    /// <summary>Carries the skin id (int).</summary>
    BoxPanelUpdateImage,

    GuideStep1,
    GuideStep2,
    GuideStep3,
    GuideStep4,
    GuideStep5,
    GuideStep6,
    StartCounting,
    UpStick,
    ShowCloseAccont,

    /// <summary>Carries whether to show it (bool).</summary>
    ShowGrabBtn,

    /// <summary>Carries whether to show it (bool).</summary>
    ShowJoystick,

    ClosePause,
    DudectTimeEffect,
    UpdateMainPanelCoin,

    /// <summary>Carries the change in steps (int), -1 for each cycle of the claw.</summary>
    WalkCnt,

    UpdateSignInState,
    RefashSkillBtn,
    UpdatePowerTips,
    UpdateOnlineTime,

    /// <summary>Carries an int and a string.</summary>
    SetTxtOnline,

    /// <summary>Carries a bool.</summary>
    CanGetOnlineAward,

    /// <summary>Carries the level id (int).</summary>
    PileBlockEnter,

    UpdatePileBlockState,
    EnterMultiPlayer,
    OpenChest,
}
