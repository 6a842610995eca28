using GrabArm.UFO.AI;

namespace GrabArm.AIModeTest;

/// <summary>One side's delivery zone. It takes the items that rest in it while that side's claw is put away.</summary>
public sealed class AIModeCheck : Component
{
    public const int TargetPoints = 10;

    const float RestSpeed = 0.08f;

    /// <summary>The items whose loss costs the side a point.</summary>
    public readonly List<SceneObject> itemList = [];

    public BindingType bingdingType;
    public LayerMask CheckLayer;

    /// <summary>What is shown where an item vanishes.</summary>
    public Template? deliveryEffect;

    public bool IsOpenDetect() => bingdingType == BindingType.Player ? PlayerTestAI.isOpenClaw : DRAIActor.isOpenClaw;

    public void ReceiveItem(SceneObject t)
    {
        // Destruction waits for the frame's end; switching the item off at once keeps it from scoring again.
        if (!t.Active)
        {
            return;
        }

        t.Active = false;
        bool isOrdinary = t.Tag == AIModeItem.ItemTag;
        if (isOrdinary)
        {
            EventCenter.Broadcast(AIModeEvent.ReceiveNormalItem, bingdingType);
            EventCenter.Broadcast(AIModeEvent.UpdateTEMPSkillProgress, bingdingType);
        }

        EventCenter.Broadcast(AIModeEvent.UpdateUIScore, bingdingType, isOrdinary ? t.Get<AIModeItem>().costCNT : TargetPoints);
        deliveryEffect?.Create(t.Position);
        t.Destroy();
    }

    public void BreakItem(SceneObject obj)
    {
        if (itemList.Remove(obj))
        {
            EventCenter.Broadcast(AIModeEvent.UpdateUIScore, bingdingType, -1);
        }
    }

    public bool JudeItemX(float x) => true;

    protected override void OnTriggerStay(Collider other)
    {
        if (IsOpenDetect() && AIModeItem.IsPrize(other.Node) && other.Body is { } body && GoalZone.IsResting(body, RestSpeed))
        {
            ReceiveItem(other.Node);
        }
    }
}
