using GrabArm.UFO;
using static GrabArm.Player;

namespace GrabArm.Playtest;

/// <summary>
/// Plays the player's robot, under any claw controller, with a finger on the stick and a key on the grab button. It watches
/// the scene and corrects itself, so a solution says only what goes where. A "Try" method tells whether it worked; the
/// others fail the run. This file holds the hands and the eyes.
/// </summary>
public sealed partial class Autopilot(GameDriver game)
{
    const float LongestBlock = 30;

    readonly CastHit[] hits = new CastHit[64];
    Vector2? finger;

    /// <summary>Once this holds, every errand ends at once and without failing. Set it to "the level is over".</summary>
    public Func<bool> StopWhen { get; set; } = () => false;

    /// <summary>Runs in each frame in which the stick is hidden or covered, to deal with whatever is in the way.</summary>
    public Action? WhenBlocked { get; set; }

    public IClaw Claw
    {
        get
        {
            if (field is not Component { IsDestroyed: false })
            {
                game.WaitUntil(() => (field = Stage.FindTagged("Player")?.GetOrNull<IClaw>()) is not null, "the robot");
            }

            return field!;
        }
    }

    public Vector2 Position => Robot.Node.Position;

    /// <summary>The object in the claw, or null.</summary>
    public SceneObject? Load => Claw.Phase == States.GrabItem ? Loads().FirstOrDefault() : null;

    RobotEntity Robot => Claw.Robot;

    /// <summary>The box around an object's enabled colliders; the solid ones if it has any.</summary>
    public static Rect BoundsOf(SceneObject node)
    {
        var colliders = node.AllInTree<Collider>().Where(collider => collider.IsRunning).ToList();
        return colliders.Where(collider => !collider.IsTrigger || colliders.TrueForAll(other => other.IsTrigger))
            .Select(collider => collider.Bounds)
            .DefaultIfEmpty(Rect.Around(node.Position, default))
            .Aggregate(Union);
    }

    public bool IsHolding(SceneObject item) =>
        Claw.Phase == States.GrabItem && Loads().Any(load => load.IsWithin(item) || item.IsWithin(load));

    /// <summary>Presses the grab button once.</summary>
    public void PressGrab() => game.PressKey(Key.Enter);

    /// <summary>Holds the stick in a direction for a while; length 1 is the rim.</summary>
    public void HoldStick(Vector2 direction, float seconds)
    {
        Steer(() => direction, () => false, seconds);
        LetGo();
    }

    static Rect Union(Rect first, Rect second) => new(Vector2.Min(first.Min, second.Min), Vector2.Max(first.Max, second.Max));

    IEnumerable<SceneObject> Loads()
    {
        int count = Robot.boxcollider.Cast(-Robot.platform.Node.Up, RobotEntity.HoldingReach, RobotEntity.Grabbable.SolidOnly, hits);
        return [.. hits.Take(count).Select(hit => hit.Collider.Body?.Assembly().Node ?? hit.Collider.Node)];
    }

    /// <summary>Works the stick frame by frame until something is done. Time does not count while the stick is out of reach.</summary>
    bool Steer(Func<Vector2> deflection, Func<bool> isDone, float timeout)
    {
        for (float blocked = 0; timeout > 0 && !StopWhen(); game.Step())
        {
            if (isDone())
            {
                return true;
            }

            if (Joystick.Instance is { IsRunning: true } stick && Input.CanReach(stick.Node))
            {
                Pull(stick, deflection().Limited(1));
                timeout -= Time.FrameLength;
                continue;
            }

            LiftFinger();
            WhenBlocked?.Invoke();
            blocked += Time.FrameLength;
            game.Require(blocked < LongestBlock, "The stick stays hidden or covered.");
        }

        return false;
    }

    void Pull(Joystick stick, Vector2 deflection)
    {
        // Whatever has hidden the stick or taken the finger in the meantime has also ended the press.
        if (finger is null || !stick.isNotif)
        {
            game.PressFinger(Camera.Main.WorldToScreen(stick.sourcepos.Position));
        }

        finger = Camera.Main.WorldToScreen(stick.sourcepos.Position + deflection * stick.radius);
        game.MoveFinger(finger.Value);
    }

    void LiftFinger()
    {
        if (finger is { } point)
        {
            game.LiftFinger(point);
            finger = null;
        }
    }

    void LetGo()
    {
        LiftFinger();
        game.Step();
    }

    void Insist(bool worked, string otherwise) => game.Require(worked || StopWhen(), $"{otherwise} The robot is at {Position:0.0}.");
}
