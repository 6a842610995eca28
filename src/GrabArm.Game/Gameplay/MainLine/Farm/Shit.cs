/*
 * Tests its polygon collider in each physics step until it touches nothing, then makes it solid by
 * clearing IsTrigger.
 */
namespace GrabArm;

/// <summary>A sheep's dropping. It passes through everything until it is clear of the sheep.</summary>
public sealed class Shit : Item
{
    bool check = true;
    PolygonCollider PolygonCollider2d = null!;

    public override void InitItem(
        string name, float mass, float linearDrag, float angularDrag, float gravityScale, float friction, float bounciness)
    {
        base.InitItem(name, mass, linearDrag, angularDrag, gravityScale, friction, bounciness);
        (HlAniname, IdleAniname) = ("Anim04_HighLight", "Anim04_Idle");
    }

    protected override void OnCreate() => PolygonCollider2d = Node.Get<PolygonCollider>();

    protected override void OnPhysicsStep()
    {
        if (check && !PolygonCollider2d.IsTouching(LayerMask.All))
        {
            PolygonCollider2d.IsTrigger = false;
            // Ends the test for good: once solid, the dropping stays solid even when it touches
            // something again.
            check = false;
        }
    }
}
