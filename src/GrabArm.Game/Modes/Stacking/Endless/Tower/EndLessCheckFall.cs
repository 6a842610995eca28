namespace GrabArm;

/// <summary>A zone that swallows what falls off the tower. An item costs one heart, however many colliders it has.</summary>
public sealed class EndLessCheckFall : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        var fallen = EndLessNormalItem.WholeOf(other);
        if (!fallen.IsActiveInScene || fallen.Root.Tag == "Player")
        {
            return;
        }

        // Its other colliders may enter in the same step, and it is destroyed only at the end of the frame.
        fallen.Active = false;
        fallen.Destroy();
        if (fallen.Tag is "target" or "item")
        {
            EventCenter.Broadcast(EndlessModeUIEvent.LoseHp);
            EventCenter.Broadcast(EndLessModeEvent.SpawnItem);
            SoundManager.Instance.Playitem_pullout();
            EventCenter.Broadcast(EndLessModeEvent.CheckHeightLine, fallen.Position.Y);
        }
    }
}
