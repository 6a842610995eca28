namespace GrabArm;

/// <summary>
/// A trigger into which things are delivered. It receives an object once per stay, when the claw is folded and the object
/// rests on the zone's side of <see cref="xlimit"/>.
/// </summary>
public abstract class GoalZone : Component
{
    public const string itemTag = "item";
    public const string targetTag = "target";

    public readonly List<SceneObject> targetlist = [];
    public readonly List<SceneObject> itemList = [];
    public float xlimit;

    /// <summary>The speed along each axis up to which an object counts as resting.</summary>
    protected virtual float RestingSpeed => 0.08f;

    public static bool IsResting(RigidBody body, float speed) =>
        MathF.Abs(body.Velocity.X) <= speed && MathF.Abs(body.Velocity.Y) <= speed;

    public int GetItemCnt() => itemList.Count + targetlist.Count;

    public virtual bool JudeItemX(float x) => x <= xlimit;

    public void ReceiveTarget(SceneObject obj) => TakeIn(obj, targetlist, OnTargetReceived);

    public void ReceiveItem(SceneObject obj) => TakeIn(obj, itemList, OnItemReceived);

    public void BreakTarget(SceneObject obj) => TakeOut(obj, targetlist, OnTargetLeft);

    public void BreakItem(SceneObject obj) => TakeOut(obj, itemList, OnItemLeft);

    protected abstract void OnTargetReceived(SceneObject obj);

    protected virtual void OnTargetLeft(SceneObject obj) { }

    protected virtual void OnItemReceived(SceneObject obj) { }

    protected virtual void OnItemLeft(SceneObject obj) { }

    protected override void OnTriggerStay(Collider other)
    {
        if (!Player.isOpenClaw || other.Body is not { } body || !IsResting(body, RestingSpeed) || !JudeItemX(body.Position.X))
        {
            return;
        }

        if (other.Node.Tag == targetTag)
        {
            ReceiveTarget(other.Node);
        }
        else if (other.Node.Tag == itemTag)
        {
            ReceiveItem(other.Node);
        }
    }

    protected override void OnTriggerLeave(Collider other)
    {
        BreakTarget(other.Node);
        BreakItem(other.Node);
    }

    static void TakeIn(SceneObject obj, List<SceneObject> list, Action<SceneObject> received)
    {
        if (!list.Contains(obj))
        {
            list.Add(obj);
            obj.GetOrNull<Item>()?.EnterTargetPoint();
            received(obj);
        }
    }

    // The item hears of it while it is still listed, because the farm's kind records only forget what is in the case.
    static void TakeOut(SceneObject obj, List<SceneObject> list, Action<SceneObject> left)
    {
        if (list.Contains(obj))
        {
            obj.GetOrNull<Item>()?.ExitTargetPoint();
            list.Remove(obj);
            left(obj);
        }
    }
}
