/*
 * Moves the fish in straight runs with turns between them. Move pushes it along direction until it
 * is disValue away from its starting point or lies stuck; Turn then stops it, and ChangeDirection
 * looks for a free way. A turn of up to 91 degrees goes straight to HeadFor, while a sharper one
 * first waits in OverTurn for the rotate animation. HeadFor leads back to Move, whose entry starts
 * the next run.
 */
namespace GrabArm;

// Straight runs, and the search for a free direction between them.
public sealed partial class Fish
{
    const float angle = 45;
    const int Candidates = 11;
    const float LookAhead = 0.35f;
    const float Grazing = 0.1f;
    const float ShortestRun = 3.5f;
    const float LongestRun = 6;
    const float HeldInAir = 3.15f;
    const float UnderWay = 0.1f;
    const float Standstill = 0.001f;
    const float SharpTurn = 91;
    const float TurnSeconds = 0.3f;

    public float moveSpeed = 200;
    readonly CastHit[] obstacles = new CastHit[10];
    Vector2 direction;
    Vector2 self;
    Vector2 overTurn;
    /// <summary>
    /// The point where the current run began; Move_Step measures from here against the length in
    /// disValue.
    /// </summary>
    Vector2 distance;
    Vector2 awayFromTouch;
    float disValue;
    bool isMove;

    public void Move_Enter()
    {
        if (rigidbody.Position.Y >= HeldInAir && isBeCaught)
        {
            FSM.ChangeState(State.Flee);
        }

        distance = rigidbody.Position;
        disValue = Chance.Range(ShortestRun, LongestRun);
        Node.Layer = Node.Tag = "item";
        isGetCaught = isMove = false;
        SwimFreely();
    }

    public void Move_Step()
    {
        rigidbody.AddForce(direction.Normalized() * Time.Step * moveSpeed);
        if (Vector2.Distance(rigidbody.Position, distance) >= disValue)
        {
            FSM.ChangeState(State.Turn);
        }

        float speed = rigidbody.Velocity.Length();
        // Stays set once the fish has got going, so that the slow first steps of a run are not
        // taken for being stuck.
        isMove |= speed >= UnderWay;
        if (isMove && speed <= Standstill && rigidbody.IsTouching(LayerMask.AllBut("clawcheck")))
        {
            FSM.ChangeState(State.Turn);
        }
    }

    public void Turn_Enter()
    {
        rigidbody.Velocity = Vector2.Zero;
        ChangeDirection();
    }

    // A fish that lies against something asks for this turn again in every step; starting over would never finish it.
    public void OverTurn_Enter()
    {
        if (ani?.State != rotateName)
        {
            ani?.Play(rotateName);
        }
    }

    public void OverTurn_Step()
    {
        // Goes on from the middle of the animation, or at once if there is no animator.
        if (ani is not { NormalizedTime: < 0.5f })
        {
            HeadFor(overTurn, flipAtOnce: true);
        }
    }

    public void ChangeDirection()
    {
        // Steps of 45 degrees make a full turn at the eighth, so the last three repeat the first
        // three. If no way is free, the fish keeps its old direction.
        var next = Enumerable.Range(1, Candidates).Select(i => direction.Rotated(-angle * i)).FirstOrDefault(IsFree, direction);
        if (MathF.Abs(direction.AngleTo(next)) > SharpTurn)
        {
            overTurn = next;
            FSM.ChangeState(State.OverTurn);
        }
        else
        {
            HeadFor(next, flipAtOnce: false);
        }
    }

    // What the fish already touches is met at once, whichever way it looks, but only blocks a way that leads into it.
    bool IsFree(Vector2 way)
    {
        int count = polygonCollider2D.Cast(way, LookAhead, LayerMask.AllBut("fishbody", "areforce"), obstacles);
        // Ways within a degree of square to self are refused too; that is where HeadFor's
        // mirroring changes over.
        return obstacles.Take(count).All(hit => hit.Distance == 0 && Vector2.Dot(awayFromTouch, way) > Grazing)
            && MathF.Abs(MathF.Abs(self.AngleTo(way)) - 90) > 1;
    }

    // A fish that heads backward is mirrored, so that it never swims belly up.
    void HeadFor(Vector2 way, bool flipAtOnce)
    {
        direction = way;
        // Lies between -1 and 1, so it shifts the heading by a degree at most: yaw 0 with rotation
        // 90 gives about 0.71.
        float quaternionZ = float.CosPi(Node.Yaw / 360) * float.SinPi(Node.LocalRotation / 360);
        float heading = self.AngleTo(direction) + quaternionZ;
        bool isMirrored = MathF.Abs(heading) > 90;
        FSM.ChangeState(State.Move);
        if (flipAtOnce)
        {
            (Node.Yaw, Node.LocalRotation) = (isMirrored ? 180 : 0, 0);
        }

        // A heading of 135, for example, becomes yaw 180 with rotation 45.
        TurnTo(isMirrored, isMirrored ? 180 - heading : heading, TurnSeconds);
    }

    /// <summary>
    /// Returns the rotation's tween, on which Flee_Enter hangs its next step; the yaw runs beside
    /// it for the same time.
    /// </summary>
    Tween TurnTo(bool isMirrored, float rotation, float seconds)
    {
        Node.YawTo(isMirrored ? 180 : 0, seconds);
        return Node.RotateTo(rotation, seconds);
    }

    /// <summary>
    /// Undoes what Dangle and GetCaught_Enter did to weight, rotation and looks.
    /// </summary>
    void SwimFreely()
    {
        (rigidbody.Mass, rigidbody.GravityScale, rigidbody.Frozen) = (sourceMass, 0, Freeze.Rotation);
        ShowCaught(false);
        ani?.Play(idleName);
    }
}
