/*
 * Raises isMysteryBottles on delivery; on leaving, the flag stays up only if HoldsAnother finds
 * another one besides this bottle.
 */
namespace GrabArm;

/// <summary>The message in a bottle.</summary>
public sealed class DriftingBottle : SeaTreasure
{
    public override void EnterTargetPoint()
    {
        base.EnterTargetPoint();
        CheckCarItem.instance.isMysteryBottles = true;
    }

    public override void ExitTargetPoint()
    {
        base.ExitTargetPoint();
        CheckCarItem.instance.isMysteryBottles = CheckCarItem.instance.HoldsAnother(this);
    }
}
