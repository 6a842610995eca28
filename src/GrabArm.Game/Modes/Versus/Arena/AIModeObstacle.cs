/*
 * Moves the two barriers that hinder deliveries. A ReceiveNormalItem event lifts the barrier of
 * the side that did not deliver, and OnFrame drives both back towards the rest positions recorded
 * in OnStart.
 */
namespace GrabArm.AIModeTest;

/// <summary>The barriers before the two zones. Each delivery jacks up the opponent's, and both sink back slowly.</summary>
public sealed class AIModeObstacle : Component
{
    const float Rise = 1.1f;
    const float HighestBeforeRise = 4.8f;
    const float RestMargin = 0.2f;
    const float SinkRate = 30;

    [NodePath] public RigidBody playerPart = null!;
    [NodePath] public RigidBody AIPart = null!;

    public Vector2 playerOriginPos;
    public Vector2 AIOriginPos;

    public void ReceiveNormalItem(BindingType side)
    {
        var (barrier, rest) = side == BindingType.AI ? (playerPart, playerOriginPos) : (AIPart, AIOriginPos);
        // The limit is tested before the lift, so a barrier 4.8 from rest still goes up to 5.9,
        // while one at 5 stays.
        if (Vector2.Distance(barrier.Position, rest) <= HighestBeforeRise)
        {
            barrier.Node.Position += barrier.Node.Up * Rise;
        }
    }

    protected override void OnCreate()
    {
        NodePath.LinkNode(this);
        // With obstacles configured off, the whole node is switched off.
        Node.Active = AIConfig.ISObstacle;
    }

    protected override void OnStart()
    {
        this.Listen<BindingType>(AIModeEvent.ReceiveNormalItem, ReceiveNormalItem);
        (playerOriginPos, AIOriginPos) = (playerPart.Position, AIPart.Position);
    }

    protected override void OnFrame()
    {
        Sink(playerPart, playerOriginPos);
        Sink(AIPart, AIOriginPos);
    }

    /// <summary>
    /// The 0.2 margin counts as arrived, so the barrier halts near its rest point instead of
    /// driving on past it.
    /// </summary>
    static void Sink(RigidBody barrier, Vector2 rest) =>
        barrier.Velocity = Vector2.Distance(barrier.Position, rest) >= RestMargin ? -barrier.Node.Up * SinkRate * Time.Delta : Vector2.Zero;
}
