namespace GrabArm;

/// <summary>A special point of a block, which also counts its contacts with the silhouette's border marks.</summary>
public sealed class BlockTargetPoint : Component
{
    /// <summary>The tag of the border marks.</summary>
    public const string target = "mapborder";

    readonly List<SceneObject> targetList = [];

    PileBlockItem item => Node.Parent!.Parent!.Get<PileBlockItem>();

    protected override void OnTriggerStay(Collider other)
    {
        if (Player.isOpenClaw && other.Node.Tag == target && !targetList.Contains(other.Node)
            && Node.Get<Collider>().IsTouching("check"))
        {
            targetList.Add(other.Node);
            PileBlockCheck.instance.curTargetPointCnt++;
            item.curTargetPointCnt--;
            PileBlockCheck.instance.CheckGameWin();
        }
    }

    protected override void OnTriggerLeave(Collider other)
    {
        if (targetList.Remove(other.Node))
        {
            PileBlockCheck.instance.curTargetPointCnt--;
            item.curTargetPointCnt++;
            Log.Info("---------目标点离开目标点");
        }
    }
}
