/*
 * Accepts each resting item once and fits the zone, the landmarks and the bottom line to the
 * tower's height. OnTriggerStay hands items to ReceiveItem, whose call to EnterTargetPoint asks
 * for a height check; the heights broadcast during that check arrive in TranslateMyHeight, and
 * OnFrame eases the bottom line after them. OnCreate must store the origins before the first rise,
 * since rises are added to them.
 */
namespace GrabArm;

/// <summary>
/// The stacking zone. It accepts items that have come to rest, and grows with the tower, as do the camera's bounds.
/// </summary>
public sealed class EndLessModeCheck : Component
{
    const float RestingSpeed = 0.03f;
    const int PlacementThatReportsGrabs = 3;
    const float BottomLineRate = 4;
    const float Arrived = 0.01f;

    /// <summary>Everything that was ever placed, whether or not it has fallen since.</summary>
    public readonly List<SceneObject> itemList = [];
    public readonly Dictionary<int, EndLessNormalItem> itemDic = [];

    BoxCollider m_Box = null!;
    SceneObject Max = null!;
    SceneObject Min = null!;
    SceneObject bottom = null!;
    Vector2 originMax;
    Vector2 originMin;
    Vector2 originBottom;
    Vector2 originBoxSize;
    Vector2 originBoxOffset;
    Vector2 targetPos;
    bool isBeginMoveMent;

    public void ReceiveItem(SceneObject candidate)
    {
        // An accepted item can go on triggering the zone while it lies there, so the list is what
        // keeps its placement from being reported again.
        if (itemList.Contains(candidate) || candidate.GetOrNull<EndLessNormalItem>() is not { } item)
        {
            return;
        }

        itemList.Add(candidate);
        itemDic.Add(item.myId, item);
        AnalyticManager.Instance.SendEvent(AnalyticDefine.EndLessItemComplate, "");
        EventCenter.Broadcast(EndlessModeUIEvent.CalibrationTime);
        item.EnterTargetPoint();
        if (itemList.Count == PlacementThatReportsGrabs)
        {
            AnalyticManager.Instance.SendEvent(AnalyticDefine.EndLessGrabBtnOnClickCnt, $"{OperationPanel.grabBtnCount}");
        }
    }

    public void SolidityDicItem()
    {
        // Destroyed items keep their entries, so they are passed over here.
        foreach (var item in itemDic.Values.Where(item => item.Exists()))
        {
            item.Solidity();
        }
    }

    /// <summary>
    /// The rise is the whole height above the origins, not an increment: repeated calls do not add
    /// up, and a lower tower brings everything back down.
    /// </summary>
    public void TranslateMyHeight(Vector2 rise)
    {
        (targetPos, isBeginMoveMent) = (rise, true);
        EventCenter.Broadcast(GameEvent.IsCameraFollowYValue, false);
        Max.Position = originMax + rise;
        Min.Position = originMin + rise;
        // Half the rise on the centre keeps the lower edge in place: a rise of 4 makes the box 4
        // taller and lifts its centre by 2.
        m_Box.Offset = originBoxOffset + rise / 2;
        m_Box.Size = originBoxSize + rise;
    }

    protected override void OnCreate()
    {
        // Ids restart with the run and must not repeat within it, because adding a key twice to
        // itemDic throws.
        EndLessNormalItem.itemCnt = 0;
        m_Box = Node.Get<BoxCollider>();
        Max = EndLessDefine.Landmark("Map/max");
        Min = EndLessDefine.Landmark("Map/min");
        bottom = EndLessDefine.Landmark("bottomLine");
        (originMax, originMin, originBottom) = (Max.Position, Min.Position, bottom.Position);
        (originBoxSize, originBoxOffset) = (m_Box.Size, m_Box.Offset);
        this.Listen<Vector2>(EndLessModeEvent.TranslateCheckHeight, TranslateMyHeight);
        this.Listen(EndLessModeEvent.SolidityAllItemInLevel, SolidityDicItem);
    }

    protected override void OnFrame()
    {
        if (!isBeginMoveMent)
        {
            return;
        }

        var goal = originBottom + targetPos;
        bottom.Position = Vector2.Lerp(bottom.Position, goal, BottomLineRate * Time.Delta);
        // Each frame covers only a share of the remaining gap, 8% at 0.02 s, so closeness ends the
        // move. The camera follows again only then.
        if (Vector2.Distance(bottom.Position, goal) <= Arrived)
        {
            isBeginMoveMent = false;
            EventCenter.Broadcast(GameEvent.IsCameraFollowYValue, true);
        }
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (Player.isOpenClaw && other.Node.Tag == "item" && other.Body is { } body && GoalZone.IsResting(body, RestingSpeed))
        {
            ReceiveItem(other.Node);
        }
    }
}
