namespace GrabArm.Engine;

/// <summary>Which way the screen is held.</summary>
public enum Orientation
{
    /// <summary>Taller than wide.</summary>
    Portrait,

    /// <summary>Wider than tall.</summary>
    Landscape,
}

/// <summary>
/// The logical screen. Its units are independent of the window's pixels: the origin is the upper left corner and y grows
/// downward. The window follows <see cref="Orientation"/> and scales the screen to fit.
/// </summary>
public static class Screen
{
    /// <summary>The short side in screen units.</summary>
    public const float ShortSide = 1080;

    /// <summary>The long side in screen units.</summary>
    public const float LongSide = 2340;

    /// <summary>The orientation that the game asks for.</summary>
    public static Orientation Orientation
    {
        get => Runtime.Current.Orientation;
        set => Runtime.Current.Orientation = value;
    }

    /// <summary>The most pictures per second that the window should show.</summary>
    public static int FrameRate
    {
        get => Runtime.Current.FrameRate;
        set => Runtime.Current.FrameRate = value;
    }

    /// <summary>Width and height in the present orientation.</summary>
    public static Vector2 Size => Orientation == Orientation.Portrait ? new(ShortSide, LongSide) : new(LongSide, ShortSide);
}
