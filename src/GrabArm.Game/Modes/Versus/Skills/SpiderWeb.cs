using GrabArm.ATKRSDT;
using GrabArm.UFO.AI;

namespace GrabArm.AIModeTest;

/// <summary>A spread web. For a few seconds it slows the robot that it was fired at, while that robot stays close.</summary>
public sealed class SpiderWeb : Component
{
    public const float LifeSeconds = 6;

    const float Reach = 1.85f;
    const float AISpeedShare = 0.35f;
    const float PlayerSpeedShare = 0.42f;

    public BindingType bindingType;
    public SceneObject target = null!;
    public bool isEffect;
    public DRAIActor? dRAI;
    public PlayerTestAI? playerTest;

    /// <summary>The joystick's base force when the web was made.</summary>
    public float sourceSpeed;

    public void ConfigSpiderWeb(BindingType side, SceneObject target)
    {
        (isEffect, bindingType, this.target) = (true, side, target);
        (dRAI, playerTest) = (target.GetOrNull<DRAIActor>(), target.GetOrNull<PlayerTestAI>());
    }

    protected override void OnStart()
    {
        SoundManager.Instance.PlayItemCollision(1);
        sourceSpeed = Joystick.Instance?.sourceForce ?? 0;
        Node.DestroyAfter(LifeSeconds);
    }

    protected override void OnFrame()
    {
        if (isEffect)
        {
            Hold(AttackResultDetect.Instance.CircleAttack(Node.Position, target.Position, Reach));
        }
    }

    protected override void OnDestroy() => Hold(false);

    void Hold(bool isCaught)
    {
        if (bindingType == BindingType.AI)
        {
            // A robot that its own state has stopped stays stopped.
            if (dRAI.Exists() && dRAI.m_AIPath.maxSpeed > 0)
            {
                dRAI.m_AIPath.maxSpeed = AIConfig.moveSpeed * (isCaught ? AISpeedShare : 1);
            }
        }
        else if (Joystick.Instance is var stick && stick.Exists())
        {
            stick.force = isCaught ? sourceSpeed * PlayerSpeedShare : stick.sourceForce;
        }
    }
}
