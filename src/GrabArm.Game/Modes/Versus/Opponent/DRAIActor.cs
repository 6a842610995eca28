using GrabArm.AIModeTest;
using GrabArm.Engine.Navigation;

namespace GrabArm.UFO.AI;

/// <summary>
/// The opponent: the player's kind of robot, whose claw cycle is worked by an <see cref="AIDecision"/> and which a path
/// follower flies to the scene object "Target". This file has its set-up and the step from thoughts to states.
/// </summary>
public sealed partial class DRAIActor : ClawCycle<DRAIActor.States>, IFighter
{
    public const string RobotTag = "AIRobot";

    const float AdsorbChance = 0.5f;
    const float RestAfterAdsorb = 2;

    /// <summary>The skins that it may wear.</summary>
    static readonly int[] randomArr = [1007, 1003, 1010, 1014, 1012, 1015, 1005, 1011];

    public AIDecision m_AIDecision = null!;
    public SceneObject targetPos = null!;
    public PathFollower m_AIPath = null!;
    public PathSeeker m_Seeker = null!;
    public GlobleInformation globleInformation = null!;
    public SpriteRenderer spriteRenderer = null!;

    /// <summary>Whether a delayed think is on its way.</summary>
    public bool IsSendThink;

    /// <summary>What is left of the wait before it sets out again.</summary>
    public float delayInitTimer;

    public enum States
    {
        Init,
        PushReady,
        Pushing,
        MoveMentToTarget,
        GrabItem,
        ResycleReady,
        Resycle,
        OpenClaw,
        ReturnResycle,
        Flicker,
        MaxAngleResycle,
        MoveToCheckPos,
        RequireTransPos,
        Dizziness,
        Punch,
        Chase,
        Adsorb,
    }

    public void InitAIPart()
    {
        targetPos = Stage.Find("Target")!;
        globleInformation = Stage.Find("GlobleInformation")!.Get<GlobleInformation>();
        (m_AIPath, m_Seeker) = (Node.Get<PathFollower>(), Node.Get<PathSeeker>());
        m_AIDecision = new(this);
        (globleInformation.AI, globleInformation.iDecision) = (Node, m_AIDecision);
    }

    public async Task LoadSprite() => spriteRenderer.Sprite = await GameLoader.Instance.LoadSprite($"{Chance.Pick(randomArr)}");

    public void SendDoThink()
    {
        if (!IsSendThink)
        {
            m_AIDecision.DoThink();
            IsSendThink = true;
        }
    }

    /// <summary>Acts on the current thought, unless it is stunned.</summary>
    public void Excute()
    {
        if (IsDizziness)
        {
            return;
        }

        fsm.ChangeState(m_AIDecision.curThought switch
        {
            ThoughtEnum.Idle => States.Init,
            ThoughtEnum.Catch => Chance.Range(0, 1) <= AdsorbChance && CanAdsorb ? States.Adsorb : States.PushReady,
            ThoughtEnum.OpenClaw => States.OpenClaw,
            ThoughtEnum.MoveToTargetPos => States.MoveMentToTarget,
            ThoughtEnum.MoveToCheckPos => States.MoveToCheckPos,
            _ => fsm.State,
        });
        IsSendThink = false;
    }

    protected override void OnCreate()
    {
        spriteRenderer = Node.Get<SpriteRenderer>();
        LoadSprite().Forget();
        Init();
        gear = new(spriteRenderer, Node);
    }

    protected override void OnInit()
    {
        InitAIPart();
        m_AIPath.ReplanInterval = m_AIDecision.traceTargetSpeed;
        StartCycle();
    }

    protected override void OnStart() =>
        SkillUIController.Instance.RegisterSkill(robotEntity.myEntityId, SkillUIController.Instance.AIImageSlider, AdsorbPowerConsumeOver);

    protected override void OnFrame() => gear.CoolDown();

    // The follower is already steering the whole robot when its claw comes home.
    protected override void CalmClaw() { }

    protected override void Init_Enter()
    {
        base.Init_Enter();
        m_AIPath.maxSpeed = 0;
        if (IsAdsorbProcess)
        {
            delayInitTimer = RestAfterAdsorb;
        }
    }

    protected override void GrabItem_Enter()
    {
        base.GrabItem_Enter();
        SendDoThink();
    }

    protected override void OpenClaw_Enter()
    {
        // A late thought can ask for this when the load is long gone.
        if (robotEntity.IsPhysicClawAppera())
        {
            base.OpenClaw_Enter();
        }
        else
        {
            fsm.ChangeState(States.Init);
        }
    }

    void Init_Step()
    {
        if (delayInitTimer >= 0)
        {
            delayInitTimer -= Time.Step;
            return;
        }

        FaceTarget();
        if (robotEntity.IsPhysicClawAppera())
        {
            fsm.ChangeState(States.Resycle);
        }
        else if (globleInformation.catchItemList.Count > 0)
        {
            m_AIDecision.StartUp();
        }
    }
}
