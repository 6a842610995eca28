using GrabArm.UFO;

namespace GrabArm;

// The moves that the cycle's states are made of, and that a controller's own states can use.
public abstract partial class ClawCycle<TState>
{
    const float HoldingGrip = 2.5f;
    const float OpeningKick = 1.3f;
    const float HomeTranslation = 0.01f;

    protected bool IsPlatformHome => robotEntity.GetSliderJointTranslation() <= HomeTranslation;

    /// <summary>Whether the controller makes the sea's splash itself and logs each retraction.</summary>
    protected virtual bool SpraysAndTraces => true;

    /// <summary>Stills the claw when the platform has come home.</summary>
    protected virtual void CalmClaw() => robotEntity.SetClawEntiretyVelocityToZero();

    /// <summary>Presses the halves together; a negative torque pulls them apart.</summary>
    protected void Squeeze(float torque, PushMode mode = PushMode.Force) => robotEntity.TorqueClaw(torque, -torque, mode);

    protected void SpringOpen() => Squeeze(-OpeningKick * robotData.openClawGrabForce, PushMode.Impulse);

    protected void StartRetracting()
    {
        robotEntity.SetSliderJointLimits(robotData.PushLength);
        robotEntity.SetSliderJointMotorSpeed(-robotData.sliderSpeedUp);
    }

    protected void LockPlatform()
    {
        robotEntity.SetSliderJointMotorSpeed(0);
        robotEntity.SetSliderJointLimits(0);
    }

    /// <summary>Grips for one step, and returns whether the load is still there.</summary>
    protected bool HoldLoad()
    {
        Squeeze(HoldingGrip * robotData.grabStateForce);
        return !robotEntity.DetectPlatform(filter2D, checkarr, RobotEntity.HoldingReach);
    }

    /// <summary>Puts the physical claw away. Its halves are solid again for the next grab, even if a drop was interrupted.</summary>
    protected void FoldAway()
    {
        robotEntity.SetAniResycle();
        msratio = 0;
        robotEntity.SetLRPolygonCollider(true);
    }

    /// <summary>Spends one step of the level and returns to rest.</summary>
    protected void EndCycle()
    {
        EventCenter.Broadcast(UIEvent.WalkCnt, -1);
        Enter(Player.States.Init);
    }
}
