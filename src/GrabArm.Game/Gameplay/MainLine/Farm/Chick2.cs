/*
 * Sets up a chick as an item, with the physics values passed on unchanged and the highlight and
 * idle animations named afterwards.
 */
namespace GrabArm;

/// <summary>The chick. It never breaks.</summary>
public sealed class Chick2 : Item
{
    public override void InitItem(
        string name, float mass, float linearDrag, float angularDrag, float gravityScale, float friction, float bounciness)
    {
        base.InitItem(name, mass, linearDrag, angularDrag, gravityScale, friction, bounciness);
        (HlAniname, IdleAniname) = ("Anim04_HighLight", "Anim04_Idle");
    }
}
