namespace GrabArm;

/// <summary>The collection case of a main-line level: it decides what counts as delivered, and announces the win.</summary>
public sealed partial class CheckCarItem : Component
{
    const int CountDown = 1;
    const int CountUp = 2;
    const int FarmScene = 1;
    const int SeasideScene = 2;
    const float FarmLimit = 0.8f;
    const float SeasideLimit = 14.97f;
    const float RestingSpeed = 0.08f;

    public static CheckCarItem instance = null!;

    public int ItemCnt;
    public readonly List<SceneObject> targetlist = [];
    public readonly List<SceneObject> itemList = [];
    public BoxCollider boxCollider2D = null!;
    float xlimit;

    static main.FarmLevelData Level => FarmEnter.instance.FarmLevelData;

    /// <summary>What a delivered target adds to <see cref="ItemCnt"/>.</summary>
    static int CountStep => Level.lvType == CountDown ? -1 : 1;

    /// <summary>Everything that rests in the case.</summary>
    public IEnumerable<SceneObject> Delivered => targetlist.Concat(itemList);

    public int GetItemCnt() => itemList.Count + targetlist.Count;

    public bool JudeItemX(float x) => Level.sceneIndex switch
    {
        FarmScene => x <= xlimit,
        SeasideScene => x >= xlimit,
        _ => true,
    };

    public void ReceiveItem(SceneObject obj)
    {
        if (!itemList.Contains(obj))
        {
            itemList.Add(obj);
            obj.GetOrNull<Item>()?.EnterTargetPoint();
        }
    }

    public void ReceiveTarget(SceneObject obj)
    {
        if (targetlist.Contains(obj))
        {
            return;
        }

        Log.Info("收集目标物:" + obj.Name);
        targetlist.Add(obj);
        obj.Get<Item>().EnterTargetPoint();
        Count(CountStep);

        if (Level.lvType == CountUp && ItemCnt >= Level.itemCnt)
        {
            EventCenter.Broadcast(UIEvent.ShowCloseAccont);
        }

        if (Level.lvType == CountUp ? ItemCnt >= Level.itemLimit : Level.lvType == CountDown && ItemCnt == 0)
        {
            AnnounceWin();
        }
    }

    public void BreakItem(SceneObject obj) => TakeOut(obj, itemList);

    public void BreakTarget(SceneObject obj)
    {
        if (TakeOut(obj, targetlist))
        {
            Count(-CountStep);
        }
    }

    protected override void OnCreate()
    {
        xlimit = Level.sceneIndex == FarmScene ? FarmLimit : SeasideLimit;
        instance = this;
    }

    protected override void OnStart()
    {
        if (Level.lvType == CountDown)
        {
            ItemCnt = Level.itemCnt;
        }

        boxCollider2D = Node.Get<BoxCollider>();
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (!Player.isOpenClaw || other.Body is not { } body || !IsResting(body) || !JudeItemX(body.Position.X))
        {
            return;
        }

        if (other.Node.Tag == "target")
        {
            ReceiveTarget(other.Node);
        }
        else if (other.Node.Tag == "item")
        {
            ReceiveItem(other.Node);
        }
    }

    protected override void OnTriggerLeave(Collider other)
    {
        if (other.Node.Tag == "target")
        {
            BreakTarget(other.Node);
        }
        else if (other.Node.Tag == "item")
        {
            BreakItem(other.Node);
        }
    }

    static bool IsResting(RigidBody body) => MathF.Abs(body.Velocity.X) <= RestingSpeed && MathF.Abs(body.Velocity.Y) <= RestingSpeed;

    static void AnnounceWin()
    {
        Log.Info("发送胜利");
        if (Level.lvType == CountDown)
        {
            UIManager.instance.OpenPage(UIName.FarmRunPanel);
        }

        EventCenter.Broadcast(UIEvent.win);
    }

    // The item hears of it while it is still listed, because the kind records only forget what is in the case.
    static bool TakeOut(SceneObject obj, List<SceneObject> list)
    {
        if (list.Contains(obj))
        {
            obj.GetOrNull<Item>()?.ExitTargetPoint();
        }

        return list.Remove(obj);
    }

    void Count(int change)
    {
        ItemCnt += change;
        EventCenter.Broadcast(UIEvent.RefreashBoxCnt, ItemCnt);
    }
}
