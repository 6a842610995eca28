namespace GrabArm;

/// <summary>A rigid thing to stack. It reports its placement, and can be made solid: fixed where it lies.</summary>
public class EndLessNormalItem : Component
{
    const float AudibleSpeed = 2.5f;
    const float VolumePerSpeed = 0.3f;

    static readonly Color SolidTint = new(0.62f, 0.62f, 0.62f);

    /// <summary>The items created in this run.</summary>
    public static int itemCnt;

    public int myId;
    public int itemDataTableId;
    public float itemInstanceTime;
    public Collider collider2d = null!;
    public RigidBody msRigi = null!;
    public SpriteRenderer? spRender;
    public bool isSolidity;

    /// <summary>Whether it becomes solid as soon as it is placed.</summary>
    public bool isOnComplateSolidity;

    /// <summary>The item that a collider is a part of, or else the collider's own object.</summary>
    public static SceneObject WholeOf(Collider part) => part.Node.GetInParents<EndLessNormalItem>()?.Node ?? part.Node;

    /// <summary>Runs once, when the stacking zone accepts it as placed.</summary>
    public virtual void EnterTargetPoint()
    {
        AnalyticManager.Instance.SendEvent(
            AnalyticDefine.EndLessItemComplateTime, $"道具id:{itemDataTableId}用时:{Time.Real - itemInstanceTime}");

        // The height line sees only this layer, and the top of a compound item is a child.
        foreach (var part in Node.Tree())
        {
            part.Layer = "target";
        }

        EventCenter.Broadcast(EndLessModeEvent.CheckHeightLine, Node.Position.Y);
        SoundManager.Instance.PlayItem_reward();
        EndLessDefine.Actor("grow_effect").Create(Node.Position);
        if ((!isSolidity && isOnComplateSolidity) || EndLessSpawnPoint.isSolidity)
        {
            EndLessSpawnPoint.isSolidity = false;
            Solidity();
        }
    }

    public virtual void Solidity()
    {
        if (isSolidity)
        {
            return;
        }

        FixBodies();
        Node.GetOrNull<Animator>()?.Enabled = false;
        foreach (var picture in Node.AllInTree<SpriteRenderer>())
        {
            picture.Color = SolidTint;
        }
    }

    protected override void OnCreate()
    {
        myId = ++itemCnt;
        itemDataTableId = EndLessSpawnPoint.spawnId;
        itemInstanceTime = Time.Real;
        collider2d = Node.Get<Collider>();
        msRigi = Node.Get<RigidBody>();
        spRender = Node.GetOrNull<SpriteRenderer>();
    }

    protected override void OnContactBegin(Contact contact)
    {
        if (contact.Speed > AudibleSpeed && contact.Other.Node.Tag != "mapborder")
        {
            SoundManager.Instance.PlayItemCollision(MathF.Min(1, VolumePerSpeed * contact.Speed));
        }
    }

    /// <summary>Marks it solid and fixes its own body and those of its parts.</summary>
    protected void FixBodies()
    {
        isSolidity = true;
        foreach (var body in Node.AllInTree<RigidBody>())
        {
            (body.Velocity, body.AngularVelocity, body.Type) = (Vector2.Zero, 0, BodyType.Static);
        }
    }
}
