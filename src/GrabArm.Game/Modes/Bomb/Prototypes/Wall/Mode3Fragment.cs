using GrabArm.BombMode.TestBomb;

namespace GrabArm.BombMode;

/// <summary>A block of the wall, which announces its index when it is blown away.</summary>
public sealed class Mode3Fragment : Breakable
{
    public int myIndex;

    public void SetIndex(int index) => myIndex = index;

    protected override void OnBroken() => EventCenter.Broadcast(TestEvent.DestroyChildIndex, myIndex);
}
