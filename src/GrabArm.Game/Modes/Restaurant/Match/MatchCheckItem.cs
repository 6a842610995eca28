namespace GrabArm.MatchMode;

/// <summary>The basket: a target that slows down in it leaves the field and becomes a card.</summary>
public sealed class MatchCheckItem : GoalZone
{
    protected override float RestingSpeed => 0.8f;

    protected override void OnTargetReceived(SceneObject obj)
    {
        var picture = MatchCreateRoot.instance.spDic[obj.Name];
        EventCenter.Broadcast(MatchEvent.AddCard, obj.Get<MatchItem>().m_fruitType, picture, obj.Position);
        obj.Destroy();
    }
}
