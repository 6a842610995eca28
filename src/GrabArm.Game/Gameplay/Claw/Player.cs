namespace GrabArm;

/// <summary>The claw controller of the level modes.</summary>
public sealed class Player : SteeredClaw<Player.States>
{
    /// <summary>Called in every physics step with the state, after that state's handler.</summary>
    public Action<States>? fixedUpdateCallBlack;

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
    }

    // The seaside's entry makes the splash, through the per-step hook.
    protected override bool SpraysAndTraces => false;

    /// <summary>Creates the robot of the equipped skin, under a new controller.</summary>
    public static async Task<Player> Spawn(Vector2 position)
    {
        var robot = await GameLoader.Instance.LoadRobot($"player{GameData.Instance.data.skinid}");
        return robot.Create(position).Add<Player>();
    }

    protected override void OnCreate()
    {
        Init();
        base.OnCreate();
    }

    protected override void OnStart() => StartCycle();

    protected override void AfterStateStep() => fixedUpdateCallBlack?.Invoke(fsm.State);
}
