namespace GrabArm.BombMode;

/// <summary>A goal zone that counts only the objects with a <typeparamref name="TItem"/>, whatever their tag.</summary>
public abstract class CollectionZone<TItem> : GoalZone
    where TItem : Component
{
    /// <summary>Runs when a counted object has come to rest in the zone, and when it leaves again.</summary>
    protected abstract void Count(TItem item, bool isInside);

    protected override void OnTargetReceived(SceneObject obj) => Count(obj, true);

    protected override void OnItemReceived(SceneObject obj) => Count(obj, true);

    protected override void OnTargetLeft(SceneObject obj) => Count(obj, false);

    protected override void OnItemLeft(SceneObject obj) => Count(obj, false);

    void Count(SceneObject obj, bool isInside)
    {
        if (obj.GetOrNull<TItem>() is { } item)
        {
            Count(item, isInside);
        }
    }
}
