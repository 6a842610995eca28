namespace GrabArm.MatchMode;

/// <summary>The basket: a target that slows down in it leaves the field and becomes a card.</summary>
public sealed class MatchCheckItem : GoalZone
{
    protected override float RestingSpeed => 0.8f;

    protected override void OnTargetReceived(SceneObject obj)
    {
        EventCenter.Broadcast(MatchEvent.AddCard, obj.Get<MatchItem>().m_fruitType, MatchCreateRoot.instance.spDic[obj.Name], obj.Position);
        obj.Destroy();
    }
}
