/*
 * Takes a strawberry from growth to the goal. StrawberryTree calls Ripen when the scaling ends,
 * which joins the fruit to its branch and sets StartCheck. OnPhysicsStep then waits until the
 * child's circle collider touches nothing and swaps it for the fruit's own collider; the same
 * method notices when the hinge is gone. Arrivals at the goal and departures from it are reported
 * to CheckCarItem.
 */
namespace GrabArm;

/// <summary>A strawberry, which hangs from its branch on a hinge until the claw pulls it off.</summary>
public sealed class Strawberry : Item
{
    const int PickedOrderRise = 2;

    public bool StartCheck;
    Sprite? damage;
    HingeJoint HingeJoint2D = null!;
    CircleCollider circleCollider2D = null!;
    SpriteRenderer spriteRender = null!;
    bool isPicked;

    public override void InitItem(
        string name, float mass, float linearDrag, float angularDrag, float gravityScale, float friction, float bounciness)
    {
        base.InitItem(name, mass, linearDrag, angularDrag, gravityScale, friction, bounciness);
        FarmEnter.instance.FruitCnt++;
        // The sprite loads in the background, so damage stays null until it arrives.
        LoadDamage().Forget();
    }

    /// <summary>Hangs the full-grown fruit on its branch.</summary>
    public void Ripen(RigidBody branch)
    {
        HingeJoint2D.Partner = branch;
        HingeJoint2D.Enabled = true;
        rigidbody.GravityScale = 1;
        StartCheck = true;
    }

    public override void ChangeDamaged()
    {
        SoundManager.Instance.PlayItemDamage();
        spriteRender.Sprite = damage;
    }

    public override void EnterTargetPoint()
    {
        base.EnterTargetPoint();
        CheckCarItem.instance.CollectionStrawberrie(Itemname, Node, true);
    }

    public override void ExitTargetPoint() => CheckCarItem.instance.CollectionStrawberrie(Itemname, Node, false);

    protected override void OnCreate()
    {
        HingeJoint2D = Node.Get<HingeJoint>();
        circleCollider2D = Node.Children[0].Get<CircleCollider>();
        spriteRender = Node.Get<SpriteRenderer>();
    }

    protected override void OnPhysicsStep()
    {
        // The vanished joint is the sign of picking. isPicked limits the rise to one time, for
        // example from order 11 to 13 for a fruit of StrawberryTree.
        if (!isPicked && !HingeJoint2D.Exists())
        {
            isPicked = true;
            spriteRender.Order += PickedOrderRise;
        }

        // Turning solid inside something else would shoot the two apart.
        if (StartCheck && !circleCollider2D.IsTouching(LayerMask.All))
        {
            Node.Get<CircleCollider>().Enabled = true;
            StartCheck = false;
            // StartCheck is already false, so no later step asks the destroyed collider whether it
            // is touching anything.
            circleCollider2D.Node.Destroy();
        }
    }

    async Task LoadDamage() => damage = await GameLoader.Instance.LoadSprite($"{Itemname}Damage");
}
