using GrabArm.UFO;

namespace GrabArm;

/// <summary>
/// The grab cycle that all claw controllers share: unfold, push down, close, pull back, hold, drop.
/// <typeparamref name="TState"/> has the names of <see cref="Player.States"/> under any numbers, and may have more.
/// The static flags exist once per <typeparamref name="TState"/>, so each controller has its own.
/// </summary>
public abstract partial class ClawCycle<TState> : Component, IClaw
    where TState : struct, Enum
{
    const float StopDampingRate = 0.6f;

    /// <summary>False while the claw is out. Goal zones count only while it is set.</summary>
    public static bool isOpenClaw = true;

    /// <summary>True from catching something until the end of that cycle.</summary>
    public static bool isGrabItem;

    static readonly Dictionary<Player.States, TState> OwnStates =
        Enum.GetValues<Player.States>().ToDictionary(phase => phase, phase => Enum.Parse<TState>(phase.ToString()));

    static readonly Dictionary<TState, Player.States> Phases = OwnStates.ToDictionary(pair => pair.Value, pair => pair.Key);

    public StateMachine<TState> fsm = null!;

    /// <summary>The factor on the lift, which offsets the weight of a load.</summary>
    public float msratio = 1;
    public RobotEntity robotEntity = null!;
    public RobotData robotData = null!;

    /// <summary>Whether the stop damping runs.</summary>
    public bool reduce;
    public float reduceTimer;
    public bool isShowWaterEffect;
    public CastHit[] checkarr = new CastHit[10];
    public LayerMask filter2D;
    public int opentemp = -10;

    public Player.States? Phase => fsm is not null && Phases.TryGetValue(fsm.State, out var phase) ? phase : null;

    RobotEntity IClaw.Robot => robotEntity;

    RobotData IClaw.Tuning => robotData;

    /// <summary>Takes up the robot and its tuning. Only the first call does anything.</summary>
    public void Init()
    {
        if (robotData is not null)
        {
            return;
        }

        robotData = new RobotData();
        robotEntity = Node.GetOrNull<RobotEntity>() ?? Node.Add<RobotEntity>();
        isOpenClaw = true;
        isGrabItem = false;
        OnInit();
    }

    /// <summary>Starts the stop damping.</summary>
    public void StopMoving() => (reduce, reduceTimer) = (true, 0);

    /// <summary>Splashes, once per push, when the claw has entered the sea. Returns whether it did.</summary>
    public bool TrySprayWater()
    {
        bool isAtSea = GameData.Instance.data.enterLv > GameDefine.FARM_LEVEL_MAX;
        if (isShowWaterEffect || !isAtSea || !robotEntity.DetectLeftUpperIsTouchingLayers("areforce"))
        {
            return false;
        }

        Sea.SplashOnSurface(robotEntity.platform.Position.X);
        isShowWaterEffect = true;
        return true;
    }

    /// <summary>Runs at the end of the first <see cref="Init"/>.</summary>
    protected virtual void OnInit() { }

    /// <summary>Runs in every step between the state's handler and the lift.</summary>
    protected virtual void AfterStateStep() { }

    /// <summary>Builds the state machine and enters its first state.</summary>
    protected void StartCycle()
    {
        msratio = 0;
        fsm = new StateMachine<TState>(this);
        Enter(Player.States.Init);
    }

    protected void Enter(Player.States phase) => fsm.ChangeState(OwnStates[phase]);

    protected override void OnPhysicsStep()
    {
        fsm.Step();
        AfterStateStep();
        var body = robotEntity.transRigi;
        if (!GameDefine.isPause && Simulation.IsRunning)
        {
            body.AddForce(Vector2.UnitY * Time.Step * robotData.UpForce * msratio);
        }

        if (reduce)
        {
            reduceTimer += Time.Step * StopDampingRate;
            body.Velocity *= 1 - MathF.Min(1, reduceTimer);
            reduce = reduceTimer < 1;
        }
    }
}
