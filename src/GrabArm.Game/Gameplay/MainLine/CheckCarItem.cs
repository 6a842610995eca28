/*
 * Counts the targets in a level's collection case and announces the win. In a DeliverAll level
 * ItemCnt runs from the level's itemCnt down to 0, and in a Collect level it runs up to itemLimit.
 * OnTargetReceived and OnTargetLeft move it in opposite directions through Count, which broadcasts
 * the new value.
 */
namespace GrabArm;

/// <summary>The collection case of a main-line level: it decides what counts as delivered, and announces the win.</summary>
public sealed partial class CheckCarItem : GoalZone
{
    const float FarmLimit = 0.8f;
    const float SeasideLimit = 14.97f;

    public static CheckCarItem instance = null!;

    public int ItemCnt;
    public BoxCollider boxCollider2D = null!;

    static main.FarmLevelData Level => FarmEnter.instance.FarmLevelData;

    static bool CountsDown => Level.lvType == FarmLevelType.DeliverAll;

    static bool CountsUp => Level.lvType == FarmLevelType.Collect;

    /// <summary>What a delivered target adds to <see cref="ItemCnt"/>.</summary>
    static int CountStep => CountsDown ? -1 : 1;

    /// <summary>Everything that rests in the case.</summary>
    public IEnumerable<SceneObject> Delivered => targetlist.Concat(itemList);

    /// <summary>
    /// The limit works from opposite sides: the farm accepts x up to 0.8, the seaside x from 14.97
    /// upward.
    /// </summary>
    public override bool JudeItemX(float x) => Level.sceneIndex switch
    {
        SceneIndex.Farm => x <= xlimit,
        SceneIndex.Seaside => x >= xlimit,
        _ => true,
    };

    protected override void OnTargetReceived(SceneObject obj)
    {
        Log.Info("收集目标物:" + obj.Name);
        Count(CountStep);

        // Collect levels have two thresholds. With itemCnt 5 and itemLimit 8, the fifth target
        // sends this event, and the eighth also brings the win.
        if (CountsUp && ItemCnt >= Level.itemCnt)
        {
            EventCenter.Broadcast(UIEvent.ShowCloseAccont);
        }

        if (CountsUp ? ItemCnt >= Level.itemLimit : CountsDown && ItemCnt == 0)
        {
            AnnounceWin();
        }
    }

    protected override void OnTargetLeft(SceneObject obj) => Count(-CountStep);

    protected override void OnCreate()
    {
        // Reads the level through FarmEnter.instance, which must therefore be set, with its level
        // data, before this runs.
        xlimit = Level.sceneIndex == SceneIndex.Farm ? FarmLimit : SeasideLimit;
        instance = this;
    }

    protected override void OnStart()
    {
        if (CountsDown)
        {
            // Only a count that runs down needs a starting value.
            ItemCnt = Level.itemCnt;
        }

        boxCollider2D = Node.Get<BoxCollider>();
    }

    static void AnnounceWin()
    {
        Log.Info("发送胜利");
        if (CountsDown)
        {
            UIManager.instance.OpenPage(UIName.FarmRunPanel);
        }

        EventCenter.Broadcast(UIEvent.win);
    }

    void Count(int change)
    {
        ItemCnt += change;
        EventCenter.Broadcast(UIEvent.RefreashBoxCnt, ItemCnt);
    }
}
