/*
 * Sets up a hen as an item by handing the physics values to the base class and naming her
 * highlight and idle animations.
 */
namespace GrabArm;

/// <summary>The hen. She never breaks.</summary>
public sealed class Chick1 : Item
{
    public override void InitItem(
        string name, float mass, float linearDrag, float angularDrag, float gravityScale, float friction, float bounciness)
    {
        base.InitItem(name, mass, linearDrag, angularDrag, gravityScale, friction, bounciness);
        (HlAniname, IdleAniname) = ("Anim03_Hen_HighLight", "Anim03_Hen_Idle");
    }
}
