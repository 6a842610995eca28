/*
 * Drives a water spout and its effect on whatever it touches. The Fire loop picks a new column
 * every 10 seconds, moves the node to its foot and raises isFire; OnPhysicsStep reads that flag to
 * drive the body up, and clears it near the top so that the fall begins. The trigger handlers stun
 * and knock robots once on entry, but push prize items for as long as they stay inside.
 */
using System.Collections;
using GrabArm.UFO.AI;

namespace GrabArm.AIModeTest;

/// <summary>The spout that shoots up through the arena now and then, stunning robots and blowing items away.</summary>
public sealed class WaterColumn : Component
{
    const float ShotSeconds = 10;
    const float MiddleX = 13;
    const float Spread = 16;
    const float TopY = 3;
    const float BottomY = -13;
    const float RiseRate = 400;
    const float FallRate = 500;
    const float ArrivalDistance = 1;
    const float KnockImpulse = 2;
    const float BlowForce = 50;

    /// <summary>Whether the column is rising.</summary>
    public bool isFire;

    public Vector2 destinationPos;
    public Vector2 firePos;
    public RigidBody m_rigidbody2D = null!;
    public PlayerTestAI? player;
    public DRAIActor? ai;

    public void StartUp() => Run(Fire());

    public IEnumerator Fire()
    {
        while (true)
        {
            yield return Wait.Seconds(ShotSeconds);
            // Gives an x from -3 to 29. Both ends share it, so the spout moves straight up.
            float x = MiddleX + Chance.Range(-Spread, Spread);
            (destinationPos, firePos) = (new(x, TopY), new(x, BottomY));
            // The node must be at the foot before the flag is raised, or the rise would begin from
            // the last column.
            Node.Position = firePos;
            isFire = true;
            SoundManager.Instance.Playitem_pullout();
        }
    }

    protected override void OnStart()
    {
        m_rigidbody2D = Node.Get<RigidBody>();
        // Makes the distance to firePos zero, so the fall branch stays idle until the first shot.
        firePos = Node.Position;
        StartUp();
    }

    protected override void OnPhysicsStep()
    {
        if (isFire)
        {
            // With a physics step of 0.02 seconds this is 8 units a second, so the 15 units to
            // within 1 of the top take just under 2 seconds.
            m_rigidbody2D.Velocity = Vector2.UnitY * RiseRate * Time.Step;
            isFire = Vector2.Distance(Node.Position, destinationPos) > ArrivalDistance;
        }
        else if (Vector2.Distance(Node.Position, firePos) >= ArrivalDistance)
        {
            m_rigidbody2D.Velocity = -Vector2.UnitY * FallRate * Time.Step;
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == "Player")
        {
            // A tagged node without the robot component is not stunned but is still pushed.
            player = other.Node.GetOrNull<PlayerTestAI>();
            player?.fsm.ChangeState(PlayerTestAI.States.Dizziness);
            PushAway(other, KnockImpulse, PushMode.Impulse);
        }
        else if (other.Node.Tag == DRAIActor.RobotTag)
        {
            ai = other.Node.GetOrNull<DRAIActor>();
            ai?.fsm.ChangeState(DRAIActor.States.Dizziness);
            PushAway(other, KnockImpulse, PushMode.Impulse);
        }
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (AIModeItem.IsPrize(other.Node))
        {
            PushAway(other, BlowForce, PushMode.Force);
        }
    }

    /// <summary>
    /// Pushes along the line from the column's centre to the body, so a body on the left goes left.
    /// The length is normalised, so distance does not change the strength, and a collider without a
    /// body is passed over.
    /// </summary>
    void PushAway(Collider other, float amount, PushMode mode) =>
        other.Body?.AddForce((other.Body.Position - Node.Position).Normalized() * amount, mode);
}
