/*
 * Reports a radish as a signed score change: with the default score of 100, entering broadcasts
 * 100 and leaving broadcasts -100.
 */
using GrabArm.BombMode.TestBomb;

namespace GrabArm.BombMode;

/// <summary>The crate that radishes are carried into.</summary>
public sealed class BombModel2Check : CollectionZone<RadishTest>
{
    public const float RightEdge = -7.6f;

    /// <summary>
    /// The edge itself counts: -7.6 passes, -7.5 does not.
    /// </summary>
    public override bool JudeItemX(float x) => x <= RightEdge;

    protected override void Count(RadishTest item, bool isInside) =>
        EventCenter.Broadcast(TestEvent.UpdateTargetUIMode2, isInside ? item.EnterTargetPoint() : item.ExitTargetPoint());
}
