/*
 * Drives the player's robot through the claw cycle of its base class and adds the Punch and
 * Dizziness states to it. InitAIPart has to make the gear before a punch or the suction can start.
 * The punch button enters Punch, where CombatGear finds the robots in reach and RiotAttack stuns
 * them; when the swing ends, the state before it resumes. A stun drops the suction, blocks
 * steering and then leads back into the cycle. Both added states clear isCanMove and must set it
 * again.
 */
using GrabArm.AIModeTest;
using GrabArm.UFO.AI;

namespace GrabArm;

/// <summary>The player's claw in the versus mode: the usual cycle, with a punch, a stun and two skills.</summary>
public sealed partial class PlayerTestAI : SteeredClaw<PlayerTestAI.States>, IFighter
{
    /// <summary>
    /// About 1 / 4.5, for the punch's cooldown of 4.5 seconds: 4.5 left fills the image to 0.999,
    /// 2.25 left to half.
    /// </summary>
    const float CoolDownFillPerSecond = 0.222f;

    /// <summary>Whether the player holds or draws the target item, which makes the opponent give chase.</summary>
    public static bool IsGrabTargetItem;

    [NodePath("OperationPanel/PunchBtn/riotcooldown")] public Image RiotCoolDownImage = null!;
    [NodePath("OperationPanel/PunchBtn/riotcooldownText")] public Label RiotCoolDownText = null!;

    public bool isCanMove = true;

    [NodePath("OperationPanel/PunchBtn")] readonly Button punchBtn = null!;
    Tween? swing;

    public enum States
    {
        Init,
        PushReady,
        Pushing,
        GrabItem,
        ResycleReady,
        Resycle,
        OpenClaw,
        ReturnResycle,
        Flicker,
        MaxAngleResycle,
        Punch,
        Dizziness,
    }

    /// <summary>Missing until the entry has attached it. Until then the robot does not fight.</summary>
    public CombatGear? gear { get; private set; }

    public SpriteRenderer spriteRenderer => robotEntity.spriteRenderer;

    bool IsStunned => fsm.State == States.Dizziness;

    public void InitAIPart() => gear = new(spriteRenderer, Node[AITestEnter.AttachmentName]);

    public override void MovingRobot(Vector2 dir)
    {
        if (isCanMove)
        {
            base.MovingRobot(dir);
        }
    }

    public override void GrabListener()
    {
        if (!IsStunned && !Isadsorb)
        {
            base.GrabListener();
        }
    }

    /// <summary>
    /// The attacker itself is skipped, and the other nodes in detectUFOList come from DRAIActor
    /// robots, so the component is there to get.
    /// </summary>
    public void RiotAttack(SceneObject t)
    {
        SoundManager.Instance.PlayHit();
        t.Get<DRAIActor>().fsm.ChangeState(DRAIActor.States.Dizziness);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Init();
        StartCycle();
    }

    protected override void OnInit()
    {
        // The flag is static and outlives the robot, so a new one must not start with the old
        // value.
        IsGrabTargetItem = false;
        // Fills the linked button fields from the canvas, so it has to come before the handlers
        // are added to them.
        NodePath.LinkNode(this, Stage.Find("Canvas")!);
        punchBtn.Clicked += TryPunch;
        eventTrigger.Pressed += AdsorbBtnCallBlack;
        eventTrigger.Released += AdsorbBtnUpCallBlack;
        spiderBtn.Clicked += TEMPSkillBroadCast;
        base.OnInit();
    }

    /// <summary>
    /// Until this has made the bank, OpenAdsorb finds none under the id and refuses the suction.
    /// </summary>
    protected override void OnStart() =>
        SkillUIController.Instance.RegisterSkill(robotEntity.myEntityId, SkillUIController.Instance.plImageSlier, AdsorbPowerConsumeOver);

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        if (Isadsorb)
        {
            // Overwritten in each step of the suction, so the flag drops as soon as the target
            // loses touch.
            IsGrabTargetItem = this.adsorbCheck.IsTouching(AIModeItem.TargetTag);
        }
    }

    protected override void OnFrame()
    {
        if (gear is { IsRiotCoolDown: false })
        {
            gear.CoolDown();
            // CoolDown refills riotCoolDownTime to 4.5 in the frame in which the punch gets ready,
            // so that frame must use 0 to empty the image and hide the text.
            float left = gear.IsRiotCoolDown ? 0 : gear.riotCoolDownTime;
            RiotCoolDownImage.FillAmount = left * CoolDownFillPerSecond;
            RiotCoolDownText.Text = left > 1 ? $"{left:F0}" : $"{left:F2}";
            RiotCoolDownText.Node.Active = !gear.IsRiotCoolDown;
        }
    }

    protected override void Init_Enter()
    {
        base.Init_Enter();
        IsGrabTargetItem = false;
        if (robotEntity.IsPhysicClawAppera())
        {
            fsm.ChangeState(States.Resycle);
        }
    }

    protected override void GrabItem_Enter()
    {
        base.GrabItem_Enter();
        IsGrabTargetItem = robotEntity.IsGrabTargetItem();
    }

    void TryPunch()
    {
        // IsRiotCoolDown is false without gear, so Punch_Enter can rely on the gear.
        if (this.IsRiotCoolDown && !IsStunned)
        {
            fsm.ChangeState(States.Punch);
        }
    }

    void Punch_Enter()
    {
        isCanMove = false;
        swing = gear!.StartPunch().Then(() => fsm.ChangeState(fsm.LastState));
    }

    void Punch_Step() => gear!.StepPunch(RiotAttack);

    void Punch_Exit()
    {
        // A stun ends the punch for good: the swing must not come back to it.
        swing?.Kill();
        // Takes riotTimer from about -100 back to 0. Otherwise the next swing would end long
        // before the timer reached the hit at 0.3 seconds.
        gear!.EndPunch();
        isCanMove = true;
    }

    void Dizziness_Enter()
    {
        AdsorbBtnUpCallBlack();
        isCanMove = false;
        GoLimp();
        gear?.StartStun();
    }

    void Dizziness_Step()
    {
        HangLimp();
        // With gear the stun lasts 2.5 seconds. Without it the call gives null, which is not
        // false, so the stun ends in its first step.
        if (gear?.StepStun() != false)
        {
            gear?.EndStun();
            isCanMove = true;
            fsm.ChangeState(robotEntity.IsPhysicClawAppera() ? States.ResycleReady : States.Init);
        }
    }
}
