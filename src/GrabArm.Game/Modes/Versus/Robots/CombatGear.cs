using GrabArm.ATKRSDT;

namespace GrabArm;

/// <summary>What both robots of the versus mode fight with: the punch arm, the stun and its marker, and the suction.</summary>
/// <param name="robot">The robot's picture, whose flip is its facing.</param>
/// <param name="parts">The object that has the gear as its children.</param>
public sealed class CombatGear(SpriteRenderer robot, SceneObject parts)
{
    public const float DizzinessTime = 2.5f;
    public const float PunchRange = 3.5f;

    const float PunchCoolDown = 4.5f;
    const float PunchSector = 200;
    const float SwingSeconds = 0.65f;
    const float HitSeconds = 0.3f;
    const float HitIsOver = -100;

    static readonly (float Start, float Turn) LeftSwing = (-210, 180);
    static readonly (float Start, float Turn) RightSwing = (-150, -180);

    public readonly SceneObject riot = parts["riot"];
    public readonly SceneObject Dizziness = parts["Dizziness"];
    public readonly SceneObject adsorb = parts["adsorb"];
    public readonly RigidBody adsorbCheck = parts["adsorbCheck"].Get<RigidBody>();

    /// <summary>Whether the punch is ready.</summary>
    public bool IsRiotCoolDown = true;

    public float riotCoolDownTime = PunchCoolDown;

    /// <summary>The degrees by which the arm swings.</summary>
    public float riotEndEuler;

    public float riotTimer;
    public float DizzinessTimer;

    /// <summary>Counts one frame of the punch's cooldown.</summary>
    public void CoolDown()
    {
        if (!IsRiotCoolDown && (riotCoolDownTime -= Time.Delta) <= 0)
        {
            (IsRiotCoolDown, riotCoolDownTime) = (true, PunchCoolDown);
        }
    }

    /// <summary>Swings the arm over the robot's head and down in front of it.</summary>
    public Tween StartPunch()
    {
        SoundManager.Instance.PlayHitReady();
        IsRiotCoolDown = false;
        riot.Active = true;
        (riot.Rotation, riotEndEuler) = robot.FlipX ? LeftSwing : RightSwing;
        return riot.RotateBy(riotEndEuler, SwingSeconds).Eased(Ease.InOutElastic);
    }

    /// <summary>One physics step of a punch. Midway through the swing, <paramref name="hit"/> gets each robot in reach.</summary>
    public void StepPunch(Action<SceneObject> hit)
    {
        if ((riotTimer += Time.Step) >= HitSeconds)
        {
            var facing = robot.FlipX ? -robot.Node.Right : robot.Node.Right;
            AttackResultDetect.Instance.RobotRiotAttack(robot.Node, facing, PunchRange, PunchSector, hit);
            riotTimer = HitIsOver;
        }
    }

    public void EndPunch()
    {
        riotTimer = 0;
        riot.Active = false;
    }

    public void StartStun()
    {
        Dizziness.Active = true;
        ShowSuction(false);
    }

    /// <summary>Counts one physics step of a stun, and returns whether it has worn off.</summary>
    public bool StepStun() => (DizzinessTimer += Time.Step) >= DizzinessTime;

    public void EndStun()
    {
        DizzinessTimer = 0;
        Dizziness.Active = false;
    }

    public void ShowSuction(bool shown) => adsorb.Active = adsorbCheck.Node.Active = shown;
}
