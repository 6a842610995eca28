namespace GrabArm;

/// <summary>Once started, keeps setting items on a belt at its child "fruitsRoot", and clears away those that fell off.</summary>
public abstract class BeltFeeder : Component
{
    const float Clearance = 0.1f;

    /// <summary>The items that were set on the belt, some of them destroyed since.</summary>
    public readonly List<SceneObject> tempLst = [];

    public SceneObject fruitsRoot = null!;
    public SceneObject itemsRoot = null!;
    protected bool isStart;
    float createFruistTime;
    float destroytime;

    /// <summary>The seconds between two items.</summary>
    protected abstract float FeedInterval { get; }

    /// <summary>Sets the next item on the belt, just above a point.</summary>
    public void CreateFruitsObj(Vector2 position)
    {
        var item = CreateNext(position + Vector2.UnitY).Node;
        float extent = item.Get<Collider>().Bounds.Size.Y / 2;
        item.Position = position + new Vector2(0, extent / 2 + Clearance);
        tempLst.Add(item);
    }

    public void CheckFruits()
    {
        Log.Info("检查水果位置");
        tempLst.RemoveAll(item => !item.Exists());
        tempLst.FindAll(item => item.Position.Y < DiningRoomDefine.DESTROY_BOOTOM_Y).ForEach(item => item.Destroy());
    }

    protected abstract BeltItem CreateNext(Vector2 position);

    protected void FindRoots() => (fruitsRoot, itemsRoot) = (Node["fruitsRoot"], Node["items"]);

    protected void LayRow(float firstX, float spacing, int count)
    {
        isStart = true;
        for (int i = 0; i < count; i++)
        {
            CreateFruitsObj(new(firstX + i * spacing, fruitsRoot.Position.Y));
        }
    }

    /// <summary>Creates a target from another mode's template, with this mode's behaviour in place of the template's own.</summary>
    protected T CreateAs<T>(Template? template, string name, Vector2 position)
        where T : BeltItem, new()
    {
        var node = (template ?? throw new KeyNotFoundException($"There is no item \"{name}\".")).Create(position, 0, itemsRoot);
        (node.Name, node.Tag) = (name, DiningRoomDefine.TAG_TARGET);
        node.GetOrNull<Item>()?.RemoveNow();
        return node.Add<T>();
    }

    protected override void OnFrame()
    {
        if (GameDefine.isPause || !isStart)
        {
            return;
        }

        if (IsDue(ref createFruistTime, FeedInterval))
        {
            CreateFruitsObj(fruitsRoot.Position);
        }

        if (IsDue(ref destroytime, DiningRoomDefine.CHECK_FRUITS_POS_TIME))
        {
            CheckFruits();
        }
    }

    static bool IsDue(ref float timer, float interval)
    {
        timer += Time.Delta;
        bool isDue = timer >= interval;
        timer = isDue ? 0 : timer;
        return isDue;
    }
}
