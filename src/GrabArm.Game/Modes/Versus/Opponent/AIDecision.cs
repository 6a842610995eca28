using System.Collections;
using GrabArm.AIModeTest;

namespace GrabArm.UFO.AI;

/// <summary>The opponent's loop of thoughts: fly to an item, catch it, fly home, let go. It keeps the tuning it was made with.</summary>
public sealed class AIDecision(DRAIActor aiScript)
{
    public readonly AIGrade grade = (AIGrade)AIConfig.grade;
    public readonly DRAIActor dRAI = aiScript;
    public readonly float reactionSpeedMin = AIConfig.reactionSpeedMin;
    public readonly float reactionSpeedMax = AIConfig.reactionSpeedMax;
    public readonly float moveSpeed = AIConfig.moveSpeed;
    public readonly float traceTargetSpeed = AIConfig.traceTargetSpeed;
    public readonly float AttackThinkValue = AIConfig.AttackThinkValue;

    public ThoughtEnum curThought;
    public ThoughtEnum lastThought;

    float thinkDue;

    /// <summary>The wait of the delayed think, which runs on the real clock.</summary>
    Wait waitForSeconds => field ??= Wait.Until(() => Time.Real >= thinkDue);

    public void StartUp()
    {
        (curThought, lastThought) = (ThoughtEnum.MoveToTargetPos, ThoughtEnum.Idle);
        dRAI.Excute();
    }

    public void StartThink()
    {
        lastThought = curThought;
        curThought = curThought switch
        {
            ThoughtEnum.Idle => ThoughtEnum.MoveToTargetPos,
            ThoughtEnum.MoveToTargetPos => ThoughtEnum.Catch,
            ThoughtEnum.Catch => ThoughtEnum.MoveToCheckPos,
            ThoughtEnum.MoveToCheckPos => ThoughtEnum.OpenClaw,
            _ => curThought,
        };
        dRAI.Excute();
    }

    public void DoThink() => dRAI.Run(DelayThink());

    /// <summary>Thinks after a reaction time.</summary>
    public IEnumerator DelayThink()
    {
        thinkDue = Time.Real + Chance.Range(reactionSpeedMin, reactionSpeedMax);
        yield return waitForSeconds;
        StartThink();
    }
}
