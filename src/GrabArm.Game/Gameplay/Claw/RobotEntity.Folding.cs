namespace GrabArm.UFO;

// The physical claw exists only while it works; an animated likeness unfolds and folds in its place.
public sealed partial class RobotEntity
{
    /// <summary>How far each half stands open when the physical claw appears.</summary>
    public const float OpenAngle = 50;

    public float DetectClawCurAnimationTime() => ClawAni.NormalizedTime;

    public void PlayClawAppear()
    {
        ClawAni.Node.LocalRotation = 0;
        ClawAni.Play("claw_appear");
    }

    public void PlayClawDisAppear() => ClawAni.Play("claw_disappear_angle");

    public void PlayFlicker() => ClawAni.Play("claw_twinkle");

    /// <summary>Replaces the physical claw with the folding animation.</summary>
    public void SetAniResycle()
    {
        ClawAni.Node.LocalRotation = pipeRigi.Node.Rotation;
        ClawAni.Node.Active = true;
        ClawAni.Play("claw_disappear");
        NormolizaltionClaw();
    }

    /// <summary>Hides the physical claw and poses it for its next appearance.</summary>
    public void NormolizaltionClaw()
    {
        pipe.Node.Active = false;
        pipe.Node.LocalRotation = 0;
        leftUpper.Node.LocalRotation = -OpenAngle;
        rightUpper.Node.LocalRotation = OpenAngle;
    }

    /// <summary>Replaces the animation with the physical claw.</summary>
    public void CloseClawAniObject()
    {
        ClawAni.Node.Active = false;
        pipe.Node.Active = true;
    }

    public bool IsPhysicClawAppera() => pipe.Node.Active;

    public bool EntityIsHide() => !ClawAni.Node.Children[0].Active && !pipe.Node.Active;
}
