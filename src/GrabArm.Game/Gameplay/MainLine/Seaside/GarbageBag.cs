/*
 * Reports its Itemname to CheckCarItem with true on delivery and with false on leaving, so that a
 * removed bag is taken back.
 */
namespace GrabArm;

/// <summary>A bag of rubbish, counted by kind.</summary>
public sealed class GarbageBag : Flotsam
{
    public override void EnterTargetPoint()
    {
        base.EnterTargetPoint();
        CheckCarItem.instance.CollectionGrab(Itemname, Node, true);
    }

    public override void ExitTargetPoint()
    {
        base.ExitTargetPoint();
        CheckCarItem.instance.CollectionGrab(Itemname, Node, false);
    }
}
