namespace GrabArm;

/// <summary>The advertising channels.</summary>
public enum Platform
{
    Stark,
}
