namespace GrabArm;

/// <summary>
/// A level's silhouette, made of one zone for each block point. It counts the points that rest still and square in the zones,
/// and announces the win when all are covered.
/// </summary>
public sealed class PileBlockCheck : Component
{
    /// <summary>The two tags of block points.</summary>
    public const string point = "fish";
    public const string target = "seasurface";

    const float xlimit = -14.27f;
    const float offsetAngle = 5;
    const float RestingSpeed = 0.8f;

    public static PileBlockCheck instance = null!;

    /// <summary>The level's blocks.</summary>
    public readonly Dictionary<SceneObject, RigidBody> targetDic = [];

    /// <summary>The block points that are covered now.</summary>
    public readonly List<SceneObject> pointList = [];

    /// <summary>The block points that are covered now, as counted alongside <see cref="pointList"/>.</summary>
    public int curPointCnt;

    /// <summary>The target points that touch one of the silhouette's border marks now.</summary>
    public int curTargetPointCnt;

    readonly List<SceneObject> targetlist = [];
    int pointCnt;
    int targetPointCnt;

    /// <summary>Whether an angle is close enough to a multiple of 90 degrees.</summary>
    public static bool CheckAngle(float angle) => MathF.Abs(MathF.IEEERemainder(angle, 90)) <= offsetAngle;

    public static bool JudeItemX(float x) => x >= xlimit;

    /// <summary>Shows a level's layout, and tells whether there is one.</summary>
    public bool InitCheck(int lvEnter)
    {
        instance = this;
        var layout = Node.Find($"block{lvEnter:00}");
        Node.ShowOnly(layout);
        if (layout is null)
        {
            Log.Error("检测区域不存在");
            return false;
        }

        pointCnt = layout.Children.Count;
        targetPointCnt = layout.Children.Count(zone => zone.Tag == BlockTargetPoint.target);
        return true;
    }

    public bool CheckPoint() => pointList.Count == pointCnt;

    public bool CheckTargetPoint() => curTargetPointCnt == targetPointCnt;

    public int GetItemCnt() => targetlist.Count;

    public RigidBody? GetTargetRigidbody2D(SceneObject block) => targetDic.GetValueOrDefault(block);

    public void CheckGameWin()
    {
        if (!CheckPoint())
        {
            return;
        }

        if (CheckTargetPoint())
        {
            Log.Info("奖励翻倍");
        }

        Log.Info("胜利");
        EventCenter.Broadcast(UIEvent.win);
    }

    protected override void OnTriggerStay(Collider other)
    {
        var node = other.Node;
        if (!Player.isOpenClaw)
        {
            return;
        }

        if (node.Tag is point or target)
        {
            if (IsSettled(GetTargetRigidbody2D(BlockOf(node).Node)))
            {
                EnterPoint(node);
            }
            else
            {
                BreakPoint(node);
            }
        }
        else if (node.Tag == "target")
        {
            ReceiveTarget(node);
        }
    }

    protected override void OnTriggerLeave(Collider other)
    {
        BreakTarget(other.Node);
        BreakPoint(other.Node);
    }

    static PileBlockItem BlockOf(SceneObject blockPoint) => blockPoint.Parent!.Parent!.Get<PileBlockItem>();

    static bool IsSettled(RigidBody? block) => block is not null
        && GoalZone.IsResting(block, RestingSpeed)
        && JudeItemX(block.Position.X)
        && CheckAngle(block.Node.Rotation);

    void ReceiveTarget(SceneObject obj)
    {
        if (!targetlist.Contains(obj))
        {
            targetlist.Add(obj);
        }
    }

    void BreakTarget(SceneObject obj) => targetlist.Remove(obj);

    void EnterPoint(SceneObject obj)
    {
        if (!pointList.Contains(obj))
        {
            pointList.Add(obj);
            curPointCnt++;
            BlockOf(obj).curPointCnt--;
            BlockOf(obj).CheckPoint();
            CheckGameWin();
        }
    }

    void BreakPoint(SceneObject obj)
    {
        if (pointList.Remove(obj))
        {
            curPointCnt--;
            var block = BlockOf(obj);
            Log.Info($"方块点离开点:{block.Node.Name}");
            block.curPointCnt++;
            block.CheckPoint();
            Log.Info($"点：{pointList.Count}，目标点：{curTargetPointCnt}");
        }
    }
}
