namespace GrabArm;

/// <summary>A wooden case that shows, once delivered, whether it was delivered properly.</summary>
public abstract class CaseItem : Item
{
    public override void InitItem(
        string name, float mass, float linearDrag, float angularDrag, float gravityScale, float friction, float bounciness)
    {
        base.InitItem(name, mass, linearDrag, angularDrag, gravityScale, friction, bounciness);
        (DamageAniName, HlAniname, IdleAniname) = ("", "Anim02_HighLight", "Anim02_Idle");
    }

    public virtual void ChangePass() => ani?.Play("Anim02_Perfect");

    public virtual void ChangeNormal() => ani?.Play("Anim02_Idle");
}
