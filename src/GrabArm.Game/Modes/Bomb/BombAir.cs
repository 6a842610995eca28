namespace GrabArm.BombMode;

/// <summary>The zone in the carrier's basket, which tells the dispenser whether any bomb is left.</summary>
public sealed class BombAir : Component
{
    public readonly List<SceneObject> targetLst = [];
    public string tagName = "target";

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == tagName && !targetLst.Contains(other.Node))
        {
            targetLst.Add(other.Node);
            EventCenter.Broadcast(BombEvent.BombFill, false);
            Log.Info("移进场景");
        }
    }

    /// <summary>A bomb that explodes in the basket leaves it too.</summary>
    protected override void OnTriggerLeave(Collider other)
    {
        if (targetLst.Remove(other.Node) && targetLst.Count == 0)
        {
            EventCenter.Broadcast(BombEvent.BombFill, true);
            Log.Info("移出场景");
        }
    }
}
