namespace GrabArm;

/// <summary>Farm produce: it counts toward the crate's load, and breaks on a hard hit.</summary>
public abstract class Fruit : Item
{
    public override void InitItem(
        string name, float mass, float linearDrag, float angularDrag, float gravityScale, float friction, float bounciness)
    {
        base.InitItem(name, mass, linearDrag, angularDrag, gravityScale, friction, bounciness);
        FarmEnter.instance.FruitCnt++;
        (DamageAniName, HlAniname, IdleAniname) = ("Anim01_Broken", "Anim01_HighLight", "Anim01_Idle");
    }

    public override void ChangeDamaged() => this.Break();
}
