/*
 * Gives its items the shared seaside animations for highlight and idle, set after the base set-up
 * so that these names are the ones that stand.
 */
namespace GrabArm;

/// <summary>Something that people have left in the sea.</summary>
public abstract class Flotsam : SeaItem
{
    public override void InitItem(
        string name, float mass, float linearDrag, float angularDrag, float gravityScale, float friction, float bounciness)
    {
        base.InitItem(name, mass, linearDrag, angularDrag, gravityScale, friction, bounciness);
        (HlAniname, IdleAniname) = ("SeasideItem_HighLight", "SeasideItem_Idle");
    }
}
