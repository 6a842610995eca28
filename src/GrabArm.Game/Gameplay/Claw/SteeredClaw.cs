/*
 * Turns stick and button events into robot movement and state changes of the grab cycle. OnCreate
 * subscribes the handlers, which read the current Phase to choose between velocity, force and the
 * next state. The endless mode's bonuses are kept in robotData and take effect when a handler or
 * PushLength reads them. Init must therefore run before any of these events arrives, as Player
 * ensures by calling it ahead of base.OnCreate.
 */
using GrabArm.UFO;
using static GrabArm.Player;

namespace GrabArm;

/// <summary>A claw that the player works with the stick and the grab button. Input before the cycle has started is ignored.</summary>
public abstract class SteeredClaw<TState> : ClawCycle<TState>
    where TState : struct, Enum
{
    const float FoldedSpeed = 0.07f;
    const float WorkingSpeed = 0.06f;
    const float WorkingSlowdown = 0.65f;
    const float CarryingForce = 650;
    const float PipeLengthBonus = 0.15f;
    const float SpeedBonus = 0.01f;
    const float ForceBonus = 10;

    public virtual void MovingRobot(Vector2 dir)
    {
        // New input ends the stop damping, which would otherwise go on shrinking the velocity set
        // below.
        reduce = false;
        if (GameDefine.isPause || fsm is null)
        {
            return;
        }

        if (Phase == States.GrabItem)
        {
            // Normalizing makes the carrying force the same however far the stick is pulled.
            var force = dir.Normalized() * Time.Step * (CarryingForce + robotData.endLessFlyForceADValue);
            robotEntity.MoveMent(force, RobotMoveType.BaseOnForce);
            return;
        }

        float bonus = robotData.endLessVelocityADValue;
        // Without a bonus this gives 0.07 folded and 0.06 * 0.65 = 0.039 in the other states, a
        // controller's own included.
        float speed = Phase == States.Init ? bonus + FoldedSpeed : (bonus + WorkingSpeed) * WorkingSlowdown;
        robotEntity.MoveMent(dir * Time.Step * speed, RobotMoveType.BaseOnVelocity);
    }

    public virtual void GrabListener()
    {
        // Other phases ignore the button. Before the start Phase is null, so Enter is not reached
        // without a state machine.
        switch (Phase)
        {
            case States.Init:
                Enter(States.PushReady);
                break;
            // A press during the push cuts it short and pulls the claw back.
            case States.Pushing or States.ResycleReady:
                Enter(States.Resycle);
                break;
            case States.GrabItem:
                Enter(States.OpenClaw);
                break;
        }
    }

    /// <summary>A bonus is set, not added, so the same skill twice gives no more.</summary>
    public void ReciveEndLessChangeProperty(EndLessModeSkillType type)
    {
        switch (type)
        {
            case EndLessModeSkillType.AddDollPipeLength:
                robotData.endLessPipeLengthADValue = PipeLengthBonus;
                break;
            case EndLessModeSkillType.AddVelocity:
                robotData.endLessVelocityADValue = SpeedBonus;
                break;
            case EndLessModeSkillType.AddDollForce:
                robotData.endLessFlyForceADValue = ForceBonus;
                break;
        }
    }

    public void ClearEndLessPropertyAll() =>
        robotData.endLessPipeLengthADValue = robotData.endLessVelocityADValue = robotData.endLessFlyForceADValue = 0;

    protected override void OnCreate()
    {
        // An override of OnCreate must call this one, or the claw hears no input.
        this.Listen<Vector2>(UIEvent.JoyStick, MovingRobot);
        this.Listen(UIEvent.GrabBtn, GrabListener);
        this.Listen(UIEvent.UpStick, StopMoving);
        this.Listen<EndLessModeSkillType>(EndLessModeEvent.ChangePlayerProperty, ReciveEndLessChangeProperty);
        this.Listen(EndLessModeEvent.ClearEndLessPropertyAll, ClearEndLessPropertyAll);
    }

    protected override void OnInit() => Log.Info("玩家初始化完成");
}
