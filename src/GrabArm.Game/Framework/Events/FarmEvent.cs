namespace GrabArm;

/// <summary>The event keys of the main line's height line. Both carry a height in world units (float).</summary>
public enum FarmEvent
{
    UpdateStepLine,
    CheckHeightLine,
}
