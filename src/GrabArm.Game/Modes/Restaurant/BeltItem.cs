namespace GrabArm;

/// <summary>What the restaurant's and the triple match's items share: they ride belts, and pay a clock when first delivered.</summary>
public abstract class BeltItem : Item
{
    /// <summary>Low enough not to hold an item back against the belt.</summary>
    public const float RidingDrag = 0.1f;

    const string BeltTrigger = "conveyorTrigger";
    const float GlowSeconds = 1;

    public bool isAddTime;

    /// <summary>The drag that comes back when it leaves the belt.</summary>
    public float linearDrag;

    public override void ChangeDamaged()
    {
        Log.Info("水果摔坏");
        this.Break();
    }

    public override void EnterTargetPoint()
    {
        if (Node.Tag == DiningRoomDefine.TAG_TARGET && !isAddTime)
        {
            isAddTime = true;
            LoadObject.GetDiningRoomObject("clock_effect")?.Create(Node.Position);
            LoadObject.GetDiningRoomObject("grow_effect")?.Create(Node.Position).DestroyAfter(GlowSeconds);
        }

        if (!isDamage)
        {
            ani?.Play(IdleAniname);
        }
    }

    protected virtual void Ride(bool isOnBelt) => rigidbody.LinearDrag = isOnBelt ? RidingDrag : linearDrag;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Name == BeltTrigger)
        {
            Ride(true);
        }
    }

    protected override void OnTriggerLeave(Collider other)
    {
        if (other.Node.Name == BeltTrigger)
        {
            Ride(false);
        }
    }
}
