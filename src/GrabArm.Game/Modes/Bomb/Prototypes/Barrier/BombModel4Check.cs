using GrabArm.BombMode.TestBomb;

namespace GrabArm.BombMode;

/// <summary>The crate that the gems are carried into.</summary>
public sealed class BombModel4Check : CollectionZone<Mode4Item>
{
    /// <summary>The items that are still missing.</summary>
    public int itemCnt = 5;

    public override bool JudeItemX(float x) => true;

    protected override void Count(Mode4Item item, bool isInside) =>
        EventCenter.Broadcast(TestEvent.UpdateTargetUIMode4, isInside ? --itemCnt : ++itemCnt);
}

/// <summary>Marks an item that is to be delivered.</summary>
public sealed class Mode4Item : Component;
