namespace GrabArm;

// What the claw does while its robot is stunned, which can interrupt any state.
public abstract partial class ClawCycle<TState>
{
    const float LimpGrip = -0.1f;

    /// <summary>Lets go of the load and starts to put the claw away, from whatever it was doing.</summary>
    protected void GoLimp()
    {
        if (robotEntity.ClawAni.State != "claw_idle")
        {
            robotEntity.PlayClawDisAppear();
        }

        if (robotEntity.IsPhysicClawAppera())
        {
            SpringOpen();
            StartRetracting();
        }
    }

    /// <summary>One step after <see cref="GoLimp"/>: the halves hang open, and the claw folds once it is home.</summary>
    protected void HangLimp()
    {
        Squeeze(LimpGrip * robotData.openClawGrabForce);
        if (robotEntity.IsPhysicClawAppera() && IsPlatformHome)
        {
            LockPlatform();
            FoldAway();
        }
    }

    protected virtual void OpenClaw_Exit() => robotEntity.SetLRPolygonCollider(true);
}
