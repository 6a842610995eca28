namespace GrabArm;

/// <summary>A fruit in the kitchen. It has a colour for the juicer, and sticks to the belt.</summary>
public sealed class DiningRoomItem : BeltItem
{
    const float BeltGrip = 300;

    public DiningRoomColorType m_Color;
    public DiningRoomItemType m_Type;

    /// <summary>The friction that comes back when it leaves the belt.</summary>
    public float forceDrag;

    Collider myCollider = null!;

    public override void InitItem(
        string name, float mass, float linearDrag, float angularDrag, float gravityScale, float friction, float bounciness)
    {
        base.InitItem(name, mass, linearDrag, angularDrag, gravityScale, friction, bounciness);
        HlAniname = DamageAniName = IdleAniname = "";
        myCollider = Node.Get<Collider>();
        forceDrag = friction;
    }

    /// <summary>There is no smoke in the kitchen.</summary>
    public override void SpawnEffects(Vector2 pos) { }

    public void SaveItemData(float linearDrag, float forceDrag) => (this.linearDrag, this.forceDrag) = (linearDrag, forceDrag);

    public void CheckColorType(int colorId) => m_Color = (DiningRoomColorType)colorId;

    protected override void Ride(bool isOnBelt)
    {
        base.Ride(isOnBelt);
        myCollider.Material!.Friction = isOnBelt ? BeltGrip : forceDrag;
    }
}
