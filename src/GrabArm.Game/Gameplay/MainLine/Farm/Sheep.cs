/*
 * Sets this sheep's two animation names after the shared SheepItem set-up, so they replace
 * whatever names that set-up left.
 */
namespace GrabArm;

/// <summary>A sheep that stands still.</summary>
public sealed class Sheep : SheepItem
{
    public override void InitItem(
        string name, float mass, float linearDrag, float angularDrag, float gravityScale, float friction, float bounciness)
    {
        base.InitItem(name, mass, linearDrag, angularDrag, gravityScale, friction, bounciness);
        (HlAniname, IdleAniname) = ("Anim04_HighLight", "Anim04_Idle");
    }
}
