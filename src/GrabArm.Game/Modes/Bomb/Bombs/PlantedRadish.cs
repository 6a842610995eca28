namespace GrabArm.BombMode;

/// <summary>A radish that the soil holds back until the claw has pulled its child "bomb" clear of the ground.</summary>
public abstract class PlantedRadish : Component
{
    const float PullBack = 30;

    public SceneObject body = null!;
    public RigidBody rigi = null!;
    public Template? EffectTemplate;

    /// <summary>Whether it has grown and is still in the ground.</summary>
    public bool beginCheck;

    SoilGrip soil = null!;

    protected virtual void OnPulledOut() { }

    protected override void OnCreate()
    {
        body = Node["bomb"];
        rigi = Node.Get<RigidBody>();
        soil = new(body, PullBack);
    }

    protected override void OnPhysicsStep()
    {
        if (beginCheck && soil.Step(rigi))
        {
            beginCheck = false;
            OnPulledOut();
            EffectTemplate?.Create(body.Position);
        }
    }
}
