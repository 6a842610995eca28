namespace GrabArm;

/// <summary>The collection case of a main-line level: it decides what counts as delivered, and announces the win.</summary>
public sealed partial class CheckCarItem : GoalZone
{
    const int CountDown = 1;
    const int CountUp = 2;
    const int FarmScene = 1;
    const int SeasideScene = 2;
    const float FarmLimit = 0.8f;
    const float SeasideLimit = 14.97f;

    public static CheckCarItem instance = null!;

    public int ItemCnt;
    public BoxCollider boxCollider2D = null!;

    static main.FarmLevelData Level => FarmEnter.instance.FarmLevelData;

    /// <summary>What a delivered target adds to <see cref="ItemCnt"/>.</summary>
    static int CountStep => Level.lvType == CountDown ? -1 : 1;

    /// <summary>Everything that rests in the case.</summary>
    public IEnumerable<SceneObject> Delivered => targetlist.Concat(itemList);

    public override bool JudeItemX(float x) => Level.sceneIndex switch
    {
        FarmScene => x <= xlimit,
        SeasideScene => x >= xlimit,
        _ => true,
    };

    protected override void OnTargetReceived(SceneObject obj)
    {
        Log.Info("收集目标物:" + obj.Name);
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

    protected override void OnTargetLeft(SceneObject obj) => Count(-CountStep);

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

    static void AnnounceWin()
    {
        Log.Info("发送胜利");
        if (Level.lvType == CountDown)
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
