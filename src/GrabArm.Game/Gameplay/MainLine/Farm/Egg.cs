namespace GrabArm;

/// <summary>An egg, which only has to arrive whole.</summary>
public sealed class Egg : Fruit
{
    public override void ChangeDamaged()
    {
        CheckCarItem.instance.DontHurt = false;
        base.ChangeDamaged();
    }
}
