using static GrabArm.Player;

namespace GrabArm.Playtest;

// Picking things up.
public sealed partial class Autopilot
{
    /// <summary>How far above a thing's top the robot hovers to grab it, if the claw has room to unfold there.</summary>
    const float HoverHeight = 2.7f;

    const int UsualTries = 6;
    const float AimTolerance = 0.06f;
    const float LongestCycle = 12;

    static readonly float[] AimShifts = [0, 0.15f, -0.15f, 0.3f, -0.3f];

    /// <summary>Grabs an object, moving or not, and tries again on a miss. Anything else that it catches is put back.</summary>
    public void Fetch(SceneObject item, int tries = UsualTries) => Insist(TryFetch(item, tries), $"Can't pick up \"{item}\".");

    public bool TryFetch(SceneObject item, int tries = UsualTries)
    {
        for (int attempt = 0; attempt < tries && item.Exists() && !IsHolding(item) && !StopWhen(); attempt++)
        {
            if (Claw.Phase == States.GrabItem)
            {
                TrySetDown(Position.X);
            }

            GrabAt(item, AimShifts[attempt % AimShifts.Length]);
        }

        return item.Exists() && IsHolding(item);
    }

    /// <summary>Makes one grab at an object, aimed a little to its side if need be, and returns whatever it has caught.</summary>
    public SceneObject? GrabAt(SceneObject item, float aimShift = 0)
    {
        var aim = Position;
        var body = item.AllInTree<RigidBody>().FirstOrDefault();
        Vector2 Drift() => new(body.Exists() ? body.Velocity.X : 0, 0);
        Vector2 Aim() => aim = item.Exists() ? aim with { X = BoundsOf(item).Center.X + aimShift } : aim;

        FinishCycle();
        aim.Y = LowestWhere(BoundsOf(item).Max.Y + HoverHeight, y => HasRoomToUnfold(Aim() with { Y = y }));
        Detour(aim);
        Approach(() => Aim() - Position, AimTolerance, comesToRest: true, Drift);
        if (StopWhen() || !item.Exists())
        {
            LetGo();
            return null;
        }

        PressGrab();
        Steer(
            () => Deflection(new(Aim().X - Position.X, 0), Drift()),
            () => Claw.Phase is not (States.PushReady or States.Pushing),
            LongestCycle);
        FinishCycle();
        return Load;
    }

    /// <summary>Runs one grab where the robot is, and returns whatever it has caught.</summary>
    public SceneObject? GrabHere()
    {
        FinishCycle();
        PressGrab();
        FinishCycle();
        return Load;
    }

    /// <summary>Waits until the claw is folded or holds something. A claw that is caught on a ledge is wriggled free.</summary>
    public void FinishCycle()
    {
        const float UsualCycle = 5;
        bool IsOver() => Claw.Phase is States.Init or States.GrabItem;

        LiftFinger();
        if (!game.TryWaitUntil(() => IsOver() || StopWhen(), UsualCycle))
        {
            if (Claw.Phase == States.ResycleReady)
            {
                PressGrab();
            }

            bool isFree = Steer(() => new(MathF.Sin((float)Time.Elapsed * 2), 0.3f), IsOver, LongestCycle);
            Insist(isFree, $"The claw hangs in {Claw.Phase}.");
        }

        LetGo();
    }

    bool HasRoomToUnfold(Vector2 point)
    {
        var room = Union(Robot.check.Bounds, BoundsOf(Robot.Node));
        return FirstObstacle(room.Center - Position + point, room.Size + new Vector2(Clearance), default) is null;
    }
}
