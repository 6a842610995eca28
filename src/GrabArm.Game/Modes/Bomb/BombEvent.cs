namespace GrabArm.BombMode;

/// <summary>The bomb mode's keys on the event bus.</summary>
public enum BombEvent
{
    BombWin,

    /// <summary>With a bool: whether the carrier is empty and should go for a refill.</summary>
    BombFill,
    SetSliderValue,

    /// <summary>With a float: the number of pieces that the target was cut into.</summary>
    StartLoad,
}
