namespace GrabArm;

/// <summary>Which bomb level is entered next, and with what bombs. It lasts for the run and is not saved.</summary>
public sealed class BombData
{
    /// <summary>The kind of target.</summary>
    public int enterType = 1;
    public int enterLv = 1;
    public float bombPower = 1;

    /// <summary>Whether bombs split.</summary>
    public bool isAddSpilt;
}
