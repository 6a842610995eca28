namespace GrabArm.BombMode.TestBomb;

/// <summary>The bomb prototypes' keys on the event bus.</summary>
public enum TestEvent
{
    /// <summary>A target building has been destroyed.</summary>
    UpdateTargetUIMode1,

    /// <summary>With an int: the change of the score.</summary>
    UpdateTargetUIMode2,
    UpdateTargetUIMode3,

    /// <summary>With an int: the items that are still missing.</summary>
    UpdateTargetUIMode4,

    /// <summary>With an int: the index of the wall fragment that has been destroyed.</summary>
    DestroyChildIndex,
}
