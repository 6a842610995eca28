/*
 * Carries the claw through one grab, from rest in Init back to rest. PushReady shows the claw,
 * Pushing sends it out, ResycleReady closes it and Resycle draws it home, where a catch leads to
 * GrabItem and a miss ends the cycle. A claw that touches something on appearing goes through
 * Flicker and MaxAngleResycle instead. OpenClaw lets a load go; neither it nor PushReady is
 * entered from these handlers. The handlers are bound by name, so a renamed one loses its state.
 */
using GrabArm.UFO;
using static GrabArm.Player;

namespace GrabArm;

// The handlers of the cycle's states, which the state machine binds by name.
public abstract partial class ClawCycle<TState>
{
    const float ClosingTorque = 700;
    const float RetractingGrip = 7;
    const float SettledHingeSpeed = 7;
    const float ShutHingeAngle = 7;
    const float RetractingMass = 0.2f;
    const float LoudestExtension = 2;
    const int Blinks = 2;

    protected virtual void Init_Enter()
    {
        isOpenClaw = true;
        isGrabItem = false;
        StopMoving();
    }

    protected virtual void PushReady_Enter() => robotEntity.PlayClawAppear();

    protected virtual void PushReady_Step()
    {
        // The time counts plays of the animation: below 1 the first play is still running, and
        // Flicker waits for 2.
        if (robotEntity.DetectClawCurAnimationTime() < 1)
        {
            return;
        }

        // Tested before the animated claw is closed and the push begins, so a blocked claw never
        // extends.
        if (robotEntity.DetectClawIsTouchingLayers())
        {
            Enter(States.Flicker);
            return;
        }

        robotEntity.CloseClawAniObject();
        Enter(States.Pushing);
    }

    protected virtual void Pushing_Enter()
    {
        isOpenClaw = false;
        msratio = 0;
        isShowWaterEffect = false;
        robotEntity.RobotyPushSetting(robotData.PushLength, robotData.sliderSpeedDown);
    }

    protected virtual void Pushing_Step()
    {
        // An extension of 1 gives 0.5 before smoothing.
        SoundManager.Instance.PlayRoleReach(Geometry.SmoothStep(robotEntity.Extension / LoudestExtension));
        robotEntity.SetTowClawAngularVelocityToZero();
        if (SpraysAndTraces && TrySprayWater())
        {
            Log.Info("生成角色水面特效");
        }

        if (robotEntity.DetectPushingOver(robotData.PushLength))
        {
            Log.Info("开始回收爪子");
            robotEntity.SetRobotMass(RetractingMass);
            Enter(States.ResycleReady);
            msratio = 1;
        }
    }

    /// <summary>
    /// Being an exit handler, it also silences the sound when something else interrupts the push.
    /// </summary>
    protected virtual void Pushing_Exit() => SoundManager.Instance.StopRoleReach();

    /// <summary>
    /// Holds the platform still while the halves close; Resycle_Enter starts the way back.
    /// </summary>
    protected virtual void ResycleReady_Enter() => robotEntity.SetSliderJointMotorSpeed(0);

    protected virtual void ResycleReady_Step()
    {
        Squeeze(ClosingTorque);
        // The faster half decides: speeds of 3 and -9 give 9, so the wait goes on.
        if (MathF.Max(MathF.Abs(robotEntity.GetHingeJointSpeed(0)), MathF.Abs(robotEntity.GetHingeJointSpeed(1))) <= SettledHingeSpeed)
        {
            Enter(States.Resycle);
        }
    }

    protected virtual void Resycle_Enter()
    {
        StartRetracting();
        if (SpraysAndTraces)
        {
            Log.Info("回收进行中");
        }
    }

    protected virtual void Resycle_Step()
    {
        // The force acts for one step only, so the grip is renewed before the early return.
        Squeeze(RetractingGrip * robotData.resycleGrabForce);
        if (!IsPlatformHome)
        {
            return;
        }

        CalmClaw();
        LockPlatform();
        if (robotEntity.CheckGrab())
        {
            Enter(States.GrabItem);
        }
        else
        {
            FoldAway();
            EndCycle();
        }
    }

    protected virtual void GrabItem_Enter()
    {
        isGrabItem = true;
        // HoldLoad searches with this filter, so it must be set before the first step.
        filter2D = RobotEntity.Grabbable.SolidOnly;
    }

    protected virtual void GrabItem_Step()
    {
        // This call also applies the grip, so it belongs in each step exactly once.
        if (!HoldLoad())
        {
            FoldAway();
            EndCycle();
        }
    }

    protected virtual void OpenClaw_Enter()
    {
        // Keeps the opening halves from colliding; FoldAway and OpenClaw_Exit make them solid
        // again.
        robotEntity.SetLRPolygonCollider(false);
        SpringOpen();
    }

    protected virtual void OpenClaw_Step()
    {
        Squeeze(-robotData.openClawGrabForce * opentemp);
        if (MathF.Max(MathF.Abs(robotEntity.GetHingeJointAngle(0)), MathF.Abs(robotEntity.GetHingeJointAngle(1))) <= ShutHingeAngle)
        {
            FoldAway();
            EndCycle();
        }
    }

    protected virtual void Flicker_Enter()
    {
        robotEntity.NormolizaltionClaw();
        robotEntity.PlayFlicker();
    }

    protected virtual void Flicker_Step()
    {
        if (robotEntity.DetectClawCurAnimationTime() >= Blinks)
        {
            Enter(States.MaxAngleResycle);
        }
    }

    protected virtual void MaxAngleResycle_Enter() => robotEntity.PlayClawDisAppear();

    protected virtual void MaxAngleResycle_Step()
    {
        if (robotEntity.DetectClawCurAnimationTime() >= 1)
        {
            // A blocked grab costs a step too, but needs no FoldAway, as the claw was never pushed
            // out.
            EndCycle();
        }
    }
}
