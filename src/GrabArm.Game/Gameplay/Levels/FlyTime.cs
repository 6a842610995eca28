namespace GrabArm;

/// <summary>A clock that pops up where a target was delivered, flies to the run panel's clock and adds time there.</summary>
public sealed class FlyTime : Component
{
    const float PopUpPlays = 1.3f;
    const float Speed = 130;
    const float ArrivalDistance = 2;
    const int MatchBonus = 5;
    const int CollectBonus = 10;
    const int DeliverBonus = 15;

    Animator ani = null!;
    StateMachine<State> fsm = null!;

    public enum State
    {
        Init,
        Fly,
    }

    /// <summary>The seconds that it is worth in the scene being played; none where there is no clock to fly to.</summary>
    static int? Bonus => GameDefine.SCENE_NAME switch
    {
        "Farm" or "Seaside" or "School" or "Site" or "DiningRoom" =>
            CountingRunPanel.Current?.LevelType == FarmLevelType.Collect ? CollectBonus : DeliverBonus,
        "Match" => MatchBonus,
        _ => null,
    };

    protected override void OnStart()
    {
        ani = Node.Get<Animator>();
        fsm = new(this);
        fsm.ChangeState(State.Init);
        SoundManager.Instance.PlayItem_reward();
    }

    protected override void OnFrame() => fsm.Frame();

    void Init_Frame()
    {
        if (ani.NormalizedTime >= PopUpPlays)
        {
            ani.Play("icon_clock_idle");
            fsm.ChangeState(State.Fly);
        }
    }

    void Fly_Frame()
    {
        if (Bonus is not { } seconds)
        {
            return;
        }

        var targetPos = CountingRunPanel.clockPos;
        Node.Position = Node.Position.MovedToward(targetPos, Speed * Time.Delta);
        if (Vector2.Distance(Node.Position, targetPos) <= ArrivalDistance)
        {
            EventCenter.Broadcast(UIEvent.GetTime, seconds);
            Node.Destroy();
        }
    }
}
