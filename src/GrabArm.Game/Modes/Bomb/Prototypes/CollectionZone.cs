namespace GrabArm.BombMode;

/// <summary>A trigger zone that counts the objects with a <typeparamref name="TItem"/> while they rest in it.</summary>
public abstract class CollectionZone<TItem> : Component
    where TItem : Component
{
    public readonly List<SceneObject> itemList = [];

    /// <summary>Whether an object counts at this x.</summary>
    public abstract bool JudeItemX(float x);

    public void ReceiveItem(SceneObject item)
    {
        if (item.GetOrNull<TItem>() is { } counted && !itemList.Contains(item))
        {
            itemList.Add(item);
            OnReceived(counted);
        }
    }

    public void BreakItem(SceneObject item)
    {
        if (itemList.Remove(item))
        {
            OnLost(item.Get<TItem>());
        }
    }

    protected abstract void OnReceived(TItem item);

    protected abstract void OnLost(TItem item);

    protected override void OnTriggerStay(Collider other)
    {
        if (Player.isOpenClaw && other.Node.Tag is "item" or "target" && other.Body is { } body && body.IsAtRest() && JudeItemX(body.Position.X))
        {
            ReceiveItem(other.Node);
        }
    }

    protected override void OnTriggerLeave(Collider other) => BreakItem(other.Node);
}
