/*
 * Holds the opponent's fighting states, in methods named after their state. Chase follows the
 * player while he grips a target item, and leads to Punch; Punch, Dizziness and Adsorb end in
 * Init, from which the robot sets out again. The gear object carries out punch, stun and suction,
 * while these methods steer through targetPos and m_AIPath. A state that changes maxSpeed on entry
 * sets it back on exit.
 */
using System.Collections;
using GrabArm.AIModeTest;

namespace GrabArm.UFO.AI;

// How it fights: the punch, the stun, the chase, the suction run and the burst of webs.
public sealed partial class DRAIActor
{
    const float ChaseBoost = 3;
    const float ChaseGap = 1.3f;
    const float StrikingDistance = 1.5f;
    const int WebsPerBurst = 5;
    const float ShortestWebGap = 0.1f;
    const float LongestWebGap = 0.9f;

    /// <summary>Drawn items hang lower than a held one.</summary>
    static readonly Vector2 AdsorbDropLift = new(0, 2);

    static readonly LayerMask Prizes = LayerMask.Of(AIModeItem.TargetTag, AIModeItem.ItemTag);

    public bool IsDizziness;

    /// <summary>Whether its last suction run got home. It then rests before each new flight.</summary>
    public bool IsAdsorbProcess;

    public CombatGear gear { get; private set; } = null!;

    bool CanAdsorb => SkillUIController.Instance.adsorbBeanDic[robotEntity.myEntityId].canUse;

    public void AdsorbPowerConsumeOver()
    {
        // The callback is also registered in OnStart, so it may come in another state, which it
        // must leave alone.
        if (fsm.State == States.Adsorb)
        {
            fsm.ChangeState(States.Init);
        }
    }

    public void RiotAttack(SceneObject t)
    {
        SoundManager.Instance.PlayHit();
        Log.Info("是否击中");
        t.Get<PlayerTestAI>().fsm.ChangeState(PlayerTestAI.States.Dizziness);
    }

    public void EnableTEMPSkill() => Run(FireWebs());

    IEnumerator FireWebs()
    {
        for (int web = 0; web < WebsPerBurst; web++)
        {
            // The position is read for each web, so the burst follows the flight; the gaps add up
            // to between 0.5 and 4.5 seconds.
            SkillUIController.Instance.LunchSpiderWeb(BindingType.Player, Node.Position);
            yield return Wait.Seconds(Chance.Range(ShortestWebGap, LongestWebGap));
        }
    }

    void TryPunch()
    {
        // The punch is free when IsRiotCoolDown is true, and otherwise the state stays as it is.
        if (gear.IsRiotCoolDown)
        {
            fsm.ChangeState(States.Punch);
        }
    }

    void AimAtPlayer()
    {
        var player = globleInformation.player.Position;
        // Aims short of the player, on the opponent's side: from (5, 0) toward a player at (0, 0)
        // the goal is (1.3, 0), within StrikingDistance.
        targetPos.Position = player + (Node.Position - player).Normalized() * ChaseGap;
    }

    void Punch_Enter()
    {
        m_AIPath.maxSpeed = 0;
        Log.Info($"当前翻转情况{spriteRenderer.FlipX}");
        gear.StartPunch().Then(() => fsm.ChangeState(States.Init));
    }

    void Punch_Step() => gear.StepPunch(RiotAttack);

    void Punch_Exit()
    {
        gear.EndPunch();
        m_AIPath.maxSpeed = m_AIDecision.moveSpeed;
    }

    void Dizziness_Enter()
    {
        GoLimp();
        gear.StartStun();
        m_AIPath.maxSpeed = 0;
        // While this is set Excute returns at once, so a think that comes due cannot end the stun.
        IsDizziness = true;
    }

    void Dizziness_Step()
    {
        HangLimp();
        if (gear.StepStun())
        {
            fsm.ChangeState(States.Init);
        }
    }

    void Dizziness_Exit()
    {
        IsDizziness = false;
        Log.Info("退出眩晕");
        gear.EndStun();
        m_AIPath.maxSpeed = m_AIDecision.moveSpeed;
    }

    void Chase_Enter()
    {
        Log.Info("是否追击");
        m_AIPath.maxSpeed += ChaseBoost;
        AimAtPlayer();
    }

    void Chase_Step()
    {
        FaceTarget();
        AimAtPlayer();
        if (!PlayerTestAI.IsGrabTargetItem)
        {
            fsm.ChangeState(States.Init);
        }

        if (HasArrived || Vector2.Distance(Node.Position, globleInformation.player.Position) <= StrikingDistance)
        {
            TryPunch();
        }
    }

    void Chase_Exit() => m_AIPath.maxSpeed -= ChaseBoost;

    void Adsorb_Enter()
    {
        // Cleared first, so a run that fails or is cut short brings no rest in Init_Enter.
        IsAdsorbProcess = false;
        SkillUIController.Instance.OpenAdsorb(robotEntity.myEntityId, out bool succeed, AdsorbPowerConsumeOver);
        if (succeed)
        {
            gear.ShowSuction(true);
            SoundManager.Instance.PlayAI_Draw();
        }
        else
        {
            fsm.ChangeState(States.Init);
        }
    }

    void Adsorb_Step()
    {
        FaceTarget();
        if (!gear.adsorbCheck.IsTouching(Prizes))
        {
            fsm.ChangeState(States.Init);
            return;
        }

        targetPos.Position = globleInformation.GetCheckPoint() + AdsorbDropLift;
        if (IsAtDropPoint)
        {
            // Must be set before the change of state, because Init_Enter reads it to start the
            // two-second rest.
            IsAdsorbProcess = true;
            fsm.ChangeState(States.Init);
        }
    }

    void Adsorb_Exit()
    {
        SoundManager.Instance.StopAI_Draw();
        gear.ShowSuction(false);
        SkillUIController.Instance.CloseAdsorb(robotEntity.myEntityId);
    }
}
