/*
 * Reports an apple's breaking, arrival and departure to the level's collection case, each in
 * addition to what Fruit does for the same event.
 */
namespace GrabArm;

/// <summary>An apple, counted by number and by kind.</summary>
public class Apple : Fruit
{
    public override void ChangeDamaged()
    {
        CheckCarItem.instance.DontHurt = false;
        Log.Info("苹果摔坏");
        base.ChangeDamaged();
    }

    public override void EnterTargetPoint()
    {
        base.EnterTargetPoint();
        CheckCarItem.instance.CollectionApple(Itemname, Node, true);
    }

    public override void ExitTargetPoint()
    {
        base.ExitTargetPoint();
        CheckCarItem.instance.CollectionApple(Itemname, Node, false);
    }
}
