namespace GrabArm;

/// <summary>What wins a claw level, by its number in the level table.</summary>
public static class FarmLevelType
{
    /// <summary>Every target has to be delivered; the counter counts down.</summary>
    public const int DeliverAll = 1;

    /// <summary>As many as possible are to be delivered; the counter counts up.</summary>
    public const int Collect = 2;
}
