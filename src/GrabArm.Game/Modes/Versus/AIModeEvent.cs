namespace GrabArm.AIModeTest;

/// <summary>The versus mode's keys on the <see cref="EventCenter"/>.</summary>
public enum AIModeEvent
{
    /// <summary>With the side and its points.</summary>
    UpdateUIScore,
    RoundOver,
    BatchOver,

    /// <summary>With the side that delivered.</summary>
    ReceiveNormalItem,
    UpdateTime,
    ShowRoundText,

    /// <summary>With the side that delivered.</summary>
    UpdateTEMPSkillProgress,

    /// <summary>With the round's length in seconds.</summary>
    BeginCountDown,
}
