using GrabArm.BombMode.TestBomb;

namespace GrabArm.BombMode;

/// <summary>One of the buildings that are to be blown up.</summary>
public sealed class Model1TargetBuilding : Breakable
{
    protected override void OnBroken() => EventCenter.Broadcast(TestEvent.UpdateTargetUIMode1);
}
