namespace GrabArm;

/// <summary>A block. It pulses until all of its points are covered; the spare blocks "10" and "11" have none.</summary>
public sealed class PileBlockItem : Item
{
    const float PlacedHighLight = 0.1f;

    /// <summary>Its points that are not covered.</summary>
    public int curPointCnt;

    /// <summary>Its target points that do not touch a border mark.</summary>
    public int curTargetPointCnt;

    SpriteRenderer? material;
    Animator? highlightAni;
    bool isLight = true;

    public override void InitItem(
        string name, float mass, float linearDrag, float angularDrag, float gravityScale, float friction, float bounciness)
    {
        base.InitItem(name, mass, linearDrag, angularDrag, gravityScale, friction, bounciness);
        HlAniname = DamageAniName = IdleAniname = "";
    }

    public override void SpawnEffects(Vector2 pos) { }

    public override void EnterTargetPoint() { }

    /// <summary>Brings its lights up to date, and tells whether all of its points are covered.</summary>
    public bool CheckPoint()
    {
        isLight = curPointCnt != 0;
        if (isLight)
        {
            highlightAni?.Node.Active = false;
            return false;
        }

        if (highlightAni is not null && curTargetPointCnt == 0)
        {
            highlightAni.Node.Active = true;
            highlightAni.Play("pointLightAni");
        }

        material?.Color = Color.White.Faded(PlacedHighLight);
        return true;
    }

    protected override void OnCreate()
    {
        if (Node.Name is "10" or "11")
        {
            return;
        }

        var points = Node["trigger"].Children;
        curPointCnt = points.Count;
        foreach (var targetPoint in points.Where(point => point.Name == "targetPoint"))
        {
            curTargetPointCnt++;
            highlightAni = targetPoint["pointLight"].Get<Animator>();
        }

        material = Node["highLight"].Get<SpriteRenderer>();
    }

    protected override void OnFrame()
    {
        if (isLight)
        {
            material?.Color = Color.White.Faded(PileBlockEnter.instance.currentHighLight);
        }
    }
}
