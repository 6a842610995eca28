namespace GrabArm.AIModeTest;

/// <summary>The side that a zone, a gauge, a web or a score belongs to.</summary>
public enum BindingType
{
    Player,
    AI,
}
