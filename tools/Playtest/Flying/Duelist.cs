using GrabArm.AIModeTest;
using GrabArm.UFO.AI;

namespace GrabArm.Playtest;

/// <summary>
/// Plays the player's side of a versus match. It goes for the most points per distance, by suction while the bank is well
/// filled and otherwise by claw, and meanwhile punches and fires webs whenever it has the chance.
/// </summary>
public sealed class Duelist
{
    const float BinX = -2;
    const float SuctionHover = 3;
    const float PowerForARun = 5.5f;
    const float CruisingHeight = 8;
    const float LoadClearance = 4;
    const int FramesBetweenWebs = 45;

    static readonly Rect Floor = new(new(3.6f, 3), new(22.4f, 6.5f));

    readonly GameDriver game;
    readonly Autopilot pilot;
    readonly PlayerTestAI player = AITestEnter.instance.player;
    readonly DRAIActor opponent = VersusFlow.Opponent;
    Func<bool> isOver = () => false;

    public Duelist(GameDriver game)
    {
        this.game = game;
        pilot = new(game) { StopWhen = () => isOver() || !AISceneUI.isBeginTime || IsStunned, CarryingSpeed = 5, PlacingTolerance = 0.5f };
    }

    bool IsStunned => player.fsm.State == PlayerTestAI.States.Dizziness;

    /// <summary>Plays on until the condition holds, for a whole match at the most.</summary>
    public void PlayUntil(Func<bool> condition)
    {
        double deadline = Time.Elapsed + AISceneUI.RoundCnt * VersusFlow.LongestRound;
        isOver = condition;
        game.FrameEnded += Fight;
        while (!condition())
        {
            game.Require(Time.Elapsed < deadline, "The match has passed without the awaited moment.");
            if (!pilot.StopWhen())
            {
                RunErrand();
            }

            game.Step();
        }

        game.FrameEnded -= Fight;
    }

    void RunErrand()
    {
        if (pilot.Claw.Phase == Player.States.GrabItem)
        {
            FlyHome();
            pilot.TryRelease();
        }
        else if (BestPrize() is not { } prize)
        {
            pilot.TryFlyTo(new(Floor.Center.X, CruisingHeight), 1);
        }
        else if (SkillUIController.Instance.adsorbBeanDic[player.robotEntity.myEntityId].power >= PowerForARun)
        {
            DrawHome(prize);
        }
        else
        {
            pilot.GrabAt(prize);
        }
    }

    SceneObject? BestPrize() =>
        Stage.Roots.Where(node => node.Active && AIModeItem.IsPrize(node) && Floor.Contains(node.Position))
            .MaxBy(prize => (prize.GetOrNull<AIModeItem>()?.costCNT ?? AIModeCheck.TargetPoints) / (prize.Position.X - BinX));

    void DrawHome(SceneObject prize)
    {
        pilot.TryFlyTo(prize.Position + new Vector2(0, SuctionHover), 0.5f);
        game.HoldKey(Key.Space);
        game.TryWaitUntil(() => isOver(), 0.4f);
        if (player.adsorbCheck.IsTouching(LayerMask.All))
        {
            FlyHome();
        }

        game.ReleaseKey(Key.Space);
    }

    // It crosses low, under whatever hangs over the floor, and climbs only for the barrier.
    void FlyHome()
    {
        float barrierTop = Stage.Find("playerPart")?.Get<Collider>().Bounds.Max.Y ?? 0;
        float height = Math.Clamp(barrierTop + LoadClearance, CruisingHeight, 13.8f);
        pilot.TryFlyStraightTo(new(Floor.Min.X, CruisingHeight), 1.2f);
        pilot.TryFlyStraightTo(new(Floor.Min.X, height), 1.2f);
        pilot.TryFlyStraightTo(new(BinX, height), 0.5f);
    }

    void Fight()
    {
        var toOpponent = opponent.Node.Position - player.Node.Position;
        bool facesOpponent = toOpponent.X < 0 == player.robotEntity.spriteRenderer.FlipX;
        if (player.IsRiotCoolDown && !opponent.IsDizziness && facesOpponent && toOpponent.Length() < CombatGear.PunchRange - 1)
        {
            Strike(Key.K);
        }

        if (player.enableTEMP && Time.Frame % FramesBetweenWebs == 0)
        {
            Strike(Key.L);
        }
    }

    // It must not wait for a frame, for it runs inside one of the autopilot's.
    void Strike(Key key)
    {
        game.HoldKey(key);
        game.ReleaseKey(key);
    }
}
