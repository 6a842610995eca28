/*
 * Raises isSeaBottom on delivery; on leaving, the flag stays up only if HoldsAnother finds another
 * one besides this oyster.
 */
namespace GrabArm;

/// <summary>The oyster on the sea bed.</summary>
public sealed class PearlOyster : SeaTreasure
{
    public override void EnterTargetPoint()
    {
        base.EnterTargetPoint();
        CheckCarItem.instance.isSeaBottom = true;
    }

    public override void ExitTargetPoint()
    {
        base.ExitTargetPoint();
        CheckCarItem.instance.isSeaBottom = CheckCarItem.instance.HoldsAnother(this);
    }
}
