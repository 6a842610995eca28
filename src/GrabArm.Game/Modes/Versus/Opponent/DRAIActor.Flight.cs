namespace GrabArm.UFO.AI;

// The flights: to an item, home with the load, and out of a jam.
public sealed partial class DRAIActor
{
    const float TouchPatience = 1.5f;
    const float DropDistance = 0.32f;
    const float StuckSpeed = 0.28f;
    const float StuckPatience = 0.8f;
    const float EscapeStuckSpeed = 0.12f;
    const float EscapePatience = 2.5f;
    const float EscapeDistance = 2.2f;
    const float EscapeTilt = 30;
    const float RetractedTranslation = 0.1f;

    public bool IsHasTarget;
    public bool IsHasItem;

    /// <summary>For how long it has been touching the player, or stuck.</summary>
    float delayValue;

    bool HasArrived => m_Seeker.IsDone && m_AIPath.reachedEndOfPath && m_AIPath.reachedDestination;

    bool IsAtDropPoint => m_AIPath.reachedEndOfPath && Vector2.Distance(Node.Position, targetPos.Position) <= DropDistance;

    /// <summary>Aims at the target item if one is known, else at the grade's choice; with nothing to fetch it comes to rest.</summary>
    public void JudgePos()
    {
        IsHasItem = globleInformation.catchItemList.Count > 0;
        var aboveTarget = globleInformation.GetTargetPos(out IsHasTarget);
        if (IsHasTarget || IsHasItem)
        {
            targetPos.Position = IsHasTarget ? aboveTarget : globleInformation.GetOptimalTarget();
        }
        else
        {
            fsm.ChangeState(States.Init);
        }
    }

    void FaceTarget() => robotEntity.JudgeFilp(targetPos.Position.X - Node.Position.X);

    // Setting out ends the stop damping, as a push of the stick does for the player.
    void SetOut() => (m_AIPath.maxSpeed, reduce) = (m_AIDecision.moveSpeed, false);

    /// <summary>Counts one step of a condition, and returns whether it has now held without a break for that long.</summary>
    bool HasLasted(bool condition, float seconds)
    {
        delayValue = condition ? delayValue + Time.Step : 0;
        return delayValue >= seconds;
    }

    /// <summary>Grips for one step; when the load is gone it folds the claw, comes to rest and returns false.</summary>
    bool KeepsLoad()
    {
        if (robotEntity.IsPhysicClawAppera() && HoldLoad())
        {
            return true;
        }

        FoldAway();
        fsm.ChangeState(States.Init);
        return false;
    }

    void AimEscape(float tilt) => targetPos.Position = Node.Position + Vector2.UnitY.Rotated(tilt) * EscapeDistance;

    void MoveMentToTarget_Enter()
    {
        SetOut();
        JudgePos();
        delayValue = 0;
    }

    void MoveMentToTarget_Step()
    {
        FaceTarget();
        JudgePos();
        if (PlayerTestAI.IsGrabTargetItem)
        {
            fsm.ChangeState(States.Chase);
        }

        bool touchesPlayer = robotEntity.transRigi.IsTouching("player");
        if (touchesPlayer)
        {
            Log.Info("接触玩家");
        }

        if (HasLasted(touchesPlayer, TouchPatience))
        {
            TryPunch();
        }

        if (HasArrived)
        {
            m_AIDecision.StartThink();
        }
    }

    void MoveMentToTarget_Exit() => delayValue = 0;

    void MoveToCheckPos_Enter()
    {
        if (!robotEntity.DetectSliderJointReCover() || robotEntity.GetSliderJointTranslation() >= RetractedTranslation)
        {
            Log.Info("没有复位");
            fsm.ChangeState(States.Resycle);
        }

        delayValue = 0;
        targetPos.Position = globleInformation.GetCheckPoint();
        SetOut();
    }

    void MoveToCheckPos_Step()
    {
        if (HasLasted(m_AIPath.velocity.Length() <= StuckSpeed, StuckPatience))
        {
            fsm.ChangeState(States.RequireTransPos);
        }

        FaceTarget();
        if (KeepsLoad() && IsAtDropPoint)
        {
            SendDoThink();
        }
    }

    void MoveToCheckPos_Exit() => delayValue = 0;

    void RequireTransPos_Enter() => AimEscape(EscapeTilt);

    void RequireTransPos_Step()
    {
        if (!KeepsLoad())
        {
            return;
        }

        if (m_AIPath.reachedEndOfPath)
        {
            fsm.ChangeState(States.MoveToCheckPos);
        }
        else if (HasLasted(m_AIPath.velocity.Length() <= EscapeStuckSpeed, EscapePatience))
        {
            // The same way out would fail again.
            delayValue = 0;
            AimEscape(Chance.Range(0, 360));
        }
    }
}
