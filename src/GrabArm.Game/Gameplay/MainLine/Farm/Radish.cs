namespace GrabArm;

/// <summary>A radish, which holds on to the soil while the claw tugs and pops out once its root is clear.</summary>
public sealed class Radish : Item
{
    const string StuckLayer = "radishbody";
    const float RipeGravity = 0.8f;
    const float PopImpulse = 0.5f;
    const float PullBack = 100;
    const float TugsPerPullBack = 2;

    public bool beginCheck;
    readonly CastHit[] raycastHit2s = new CastHit[10];
    SceneObject body = null!;
    SceneObject bottom = null!;
    PolygonCollider polygon = null!;
    LayerMask filter2D;
    Vector2 startPos;
    float IsAddforce;

    public override void InitItem(
        string name, float mass, float linearDrag, float angularDrag, float gravityScale, float friction, float bounciness)
    {
        base.InitItem(name, mass, linearDrag, angularDrag, gravityScale, friction, bounciness);
        if (GameDefine.SCENE_NAME == "Farm")
        {
            FarmEnter.instance.FruitCnt++;
        }
    }

    /// <summary>Makes the full-grown radish ready to be pulled.</summary>
    public void Ripen()
    {
        Node.Get<PolygonCollider>().Enabled = true;
        rigidbody.GravityScale = RipeGravity;
        beginCheck = true;
    }

    public override void EnterTargetPoint()
    {
        base.EnterTargetPoint();
        CheckCarItem.instance.CollectionRadishes(Itemname, Node, true);
    }

    public override void ExitTargetPoint() => CheckCarItem.instance.CollectionRadishes(Itemname, Node, false);

    protected override void OnCreate()
    {
        (body, bottom) = (Node["body"], Node["bottom"]);
        polygon = body.Get<PolygonCollider>();
        filter2D = "Default";
        startPos = Node.Position;
    }

    protected override void OnPhysicsStep()
    {
        if (!beginCheck || body.Layer != StuckLayer)
        {
            return;
        }

        if (polygon.FindOverlaps(filter2D, raycastHit2s) == 0)
        {
            PopOut();
        }
        else if (rigidbody.IsTouching(LayerMask.Of("claw", "player")) && ++IsAddforce >= TugsPerPullBack)
        {
            rigidbody.AddForce(-Vector2.UnitY * Time.Step * Vector2.Distance(Node.Position, startPos) * PullBack);
            IsAddforce = 0;
        }
    }

    void PopOut()
    {
        rigidbody.Frozen = Freeze.None;
        Log.Info("拔出来了!");
        rigidbody.AddForce(Vector2.UnitY * PopImpulse, PushMode.Impulse);
        body.Layer = "item";
        SoundManager.Instance.PlayRadish_pullout();
        LoadObject.GetFarmObject("stone_effect")?.Create(bottom.Position);
    }
}
