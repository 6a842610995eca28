namespace GrabArm.DEUtils;

/// <summary>The colours of a log line.</summary>
public enum LogColor
{
    None,
    Red,
    Green,
    Blue,
    Cyan,
    Magenta,
    Yellow,
}
