namespace GrabArm;

/// <summary>Something that the claw can pick up: its physical values, and how it reacts to hits and to goal zones.</summary>
public class Item : Reference
{
    const float NoticedSpeed = 3.5f;
    const float BreakingSpeed = 5.5f;

    /// <summary>How many items have been set up since the level began.</summary>
    public static int itemCnt;

    public string Itemname = "";
    public string? HlAniname;
    public string? DamageAniName;
    public string? IdleAniname;
    public PhysicsMaterial? physicsMaterial;
    public RigidBody rigidbody = null!;
    public Animator? ani;

    /// <summary>Whether it has entered a goal zone as a target before.</summary>
    public bool IsAddTime;
    public bool isDamage;

    bool IsTarget => Node.Tag == "target";

    public virtual void InitItem(
        string name, float mass, float linearDrag, float angularDrag, float gravityScale, float friction, float bounciness)
    {
        itemCnt++;
        Itemname = name;
        rigidbody = Node.Get<RigidBody>();
        ani = Node.GetOrNull<Animator>() ?? ani;
        physicsMaterial = new PhysicsMaterial(friction, bounciness) { Name = $"{itemCnt}" };
        Node.GetOrNull<Collider>()?.Material = physicsMaterial;
        rigidbody.Mass = mass;
        rigidbody.LinearDrag = linearDrag;
        rigidbody.AngularDrag = angularDrag;
        rigidbody.GravityScale = gravityScale;
    }

    /// <summary>Sets it up with the values of a row of the item table.</summary>
    public void InitItem(string name, main.ItemData row) =>
        InitItem(name, row.mass, row.linerDarg, row.angularDarg, row.gravityScale, row.friction, row.bounciness);

    /// <summary>Sets up an item whose values come with its template.</summary>
    public virtual void InitItem()
    {
        itemCnt++;
        rigidbody = Node.Get<RigidBody>();
        physicsMaterial = rigidbody.Material;
    }

    public virtual void ChangeInitState() { }

    public virtual void ChangeOnGrabState() { }

    /// <summary>Shows a hit.</summary>
    public virtual void SpawnEffects(Vector2 pos)
    {
        if (LoadObject.assetsCollection.GetValueOrDefault("Farm") is { Count: > 0 })
        {
            LoadObject.GetFarmObject("Smoke")?.Create(pos);
        }
    }

    /// <summary>Runs at every hit that is hard enough to break it.</summary>
    public virtual void ChangeDamaged() { }

    public virtual void EnterTargetPoint()
    {
        if (IsTarget && !IsAddTime)
        {
            IsAddTime = true;
            LoadObject.GetFarmObject("grow_effect")?.Create(Node.Position);
            if (isDamage && GameDefine.SCENE_NAME is "Farm" or "Seaside")
            {
                EventCenter.Broadcast(UIEvent.WalkCnt, -1);
            }
        }

        if (!isDamage)
        {
            ani?.Play(IdleAniname);
        }
    }

    public virtual void ExitTargetPoint()
    {
        if (!isDamage && IsTarget)
        {
            ani?.Play(HlAniname);
        }
    }

    public virtual void PlayTargetAnimation() => ani?.Play(HlAniname);

    public virtual bool CheckIsOnGrab(Collider selfColider) => selfColider.IsTouching("claw");

    /// <summary>Whether more than one part of the claw overlaps the collider.</summary>
    public virtual bool CheckIsOnGrabComeplete(Collider collider2D) => collider2D.FindOverlaps("claw", new CastHit[4]) > 1;

    protected override void OnContactBegin(Contact contact) => ReactToHit(contact, NoticedSpeed, BreakingSpeed);

    /// <summary>Smokes above the first speed and breaks above the second. The robot's own hits only smoke.</summary>
    public void ReactToHit(Contact contact, float noticedSpeed, float breakingSpeed)
    {
        if (contact.Speed <= noticedSpeed)
        {
            return;
        }

        SpawnEffects(contact.Point);
        if (contact.Other.Node.Tag == "Player")
        {
            return;
        }

        SoundManager.Instance.PlayItemFall(MathF.Min(1, contact.Speed));
        if (contact.Speed > breakingSpeed)
        {
            ChangeDamaged();
        }
    }
}
