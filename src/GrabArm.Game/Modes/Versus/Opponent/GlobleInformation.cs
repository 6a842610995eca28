using GrabArm.UFO.AI;
using Grade = GrabArm.UFO.AI.AIGrade;

namespace GrabArm.AIModeTest;

/// <summary>What the opponent knows of the arena. Its object's trigger is the catch zone, from which the opponent collects.</summary>
public sealed class GlobleInformation : Component
{
    /// <summary>From this far above an item the claw reaches down to it.</summary>
    static readonly Vector2 Hover = new(0, 3.8f);

    static readonly Vector2 DropPoint = new(28.05f, 8.52f);

    public SceneObject AI = null!;

    /// <summary>The point on the opponent's own side from which the grades measure.</summary>
    public SceneObject CheckTrans = null!;

    public AIDecision iDecision = null!;

    SceneObject? randomObj;

    /// <summary>The ordinary items in the zone, in the order in which they came.</summary>
    public List<SceneObject> catchItemList
    {
        get
        {
            field.RemoveAll(static item => !item.Exists());
            return field;
        }
    } = [];

    /// <summary>The last target item that entered the zone, wherever it is now.</summary>
    public SceneObject? targetItem
    {
        get => field.Exists() ? field : null;
        private set;
    }

    public SceneObject player => AITestEnter.instance.player.Node;

    public void ClearcatchItemList()
    {
        catchItemList.Clear();
        targetItem = null;
    }

    public Vector2 GetTargetPos(out bool b)
    {
        b = targetItem is not null;
        return targetItem?.Position + Hover ?? AI.Position;
    }

    public Vector2 GetOptimalTarget() => iDecision.grade switch
    {
        Grade.Mid => GetNewRandomPos(),
        Grade.Low when catchItemList.Count > 0 => catchItemList.MaxBy(DistanceFromHome)!.Position + Hover,
        Grade.Height when catchItemList.Count > 0 => catchItemList.MinBy(DistanceFromHome)!.Position + Hover,
        _ => AI.Position,
    };

    public Vector2 GetNewRandomPos()
    {
        if (catchItemList.Count == 0)
        {
            return AI.Position + Hover;
        }

        if (randomObj is null || !catchItemList.Contains(randomObj))
        {
            randomObj = Chance.Pick(catchItemList);
        }

        return randomObj.Position + Hover;
    }

    public Vector2 GetCheckPoint() => DropPoint;

    protected override void OnStart() => this.Listen(AIModeEvent.RoundOver, ClearcatchItemList);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == AIModeItem.TargetTag)
        {
            targetItem = other.Node;
        }
        else if (other.Node.Tag == AIModeItem.ItemTag && !catchItemList.Contains(other.Node))
        {
            catchItemList.Add(other.Node);
        }
    }

    protected override void OnTriggerLeave(Collider other) => catchItemList.Remove(other.Node);

    float DistanceFromHome(SceneObject item) => Vector2.Distance(item.Position, CheckTrans.Position);
}
