namespace GrabArm;

/// <summary>A pumpkin, counted by kind. Pumpkins have a goal of their own for arriving whole.</summary>
public sealed class Pumpkin : Fruit
{
    public override void ChangeDamaged()
    {
        base.ChangeDamaged();
        CheckCarItem.instance.PumpkinDontHurt = false;
    }

    public override void EnterTargetPoint()
    {
        base.EnterTargetPoint();
        CheckCarItem.instance.CollectionPumkin(Itemname, Node, true);
    }

    public override void ExitTargetPoint()
    {
        base.ExitTargetPoint();
        CheckCarItem.instance.CollectionPumkin(Itemname, Node, false);
    }
}
