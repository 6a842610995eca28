namespace GrabArm.AIModeTest;

/// <summary>The kind of skill that a full gauge arms.</summary>
public enum TEMPSKillType
{
    SpiderWeb,
}
