namespace GrabArm.BombMode;

/// <summary>A radish that the soil holds back until the claw has pulled its child "bomb" clear of the ground.</summary>
public abstract class PlantedRadish : Component
{
    const float PopImpulse = 0.5f;
    const float SoilGrip = 30;
    const int StepsPerTug = 2;

    public readonly CastHit[] raycastHit2s = new CastHit[10];
    public readonly LayerMask filter2D = "Default";
    public SceneObject body = null!;
    public Collider polygon = null!;
    public Vector2 startPos;
    public RigidBody rigi = null!;
    public Template? EffectTemplate;

    /// <summary>Whether it has grown and is still in the ground.</summary>
    public bool beginCheck;

    /// <summary>The steps in the robot's grip since the soil last pulled back.</summary>
    public float IsAddforce;

    protected virtual void OnPulledOut() { }

    protected override void OnCreate()
    {
        body = Node["bomb"];
        polygon = body.Get<Collider>();
        startPos = Node.Position;
        rigi = Node.Get<RigidBody>();
    }

    protected override void OnPhysicsStep()
    {
        if (!beginCheck || body.Layer != "radishbody")
        {
            return;
        }

        if (polygon.FindOverlaps(filter2D, raycastHit2s) == 0)
        {
            ComeOut();
        }
        else if (rigi.IsTouching(LayerMask.Of("claw", "player")) && ++IsAddforce >= StepsPerTug)
        {
            rigi.AddForce(-Vector2.UnitY * Time.Step * Vector2.Distance(startPos, Node.Position) * SoilGrip);
            IsAddforce = 0;
        }
    }

    void ComeOut()
    {
        rigi.Frozen = Freeze.None;
        Log.Info("拔出来了!");
        beginCheck = false;
        rigi.AddForce(Vector2.UnitY * PopImpulse, PushMode.Impulse);
        body.Layer = "item";
        OnPulledOut();
        EffectTemplate?.Create(body.Position);
    }
}
