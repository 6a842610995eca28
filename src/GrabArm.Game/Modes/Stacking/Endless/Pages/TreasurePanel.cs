/*
 * Counts the free opens and decides what follows each opened box. A box broadcasts SpendBoxCnt
 * after paying out; the panel then closes if no box is left, or asks for videos once OpenCnt is 0.
 * Watching the offered video grants more free opens and takes the badges away. OnShow sets the
 * counters and draws prize types, and OnClose resets the boxes for the next show.
 */
namespace GrabArm;

/// <summary>Nine boxes of coins or energy. Two or three open for free, the others for videos.</summary>
public sealed partial class TreasurePanel : BaseWindow
{
    public const int BoxCount = 9;

    const int FewestFreeOpens = 2;
    const int MostFreeOpens = 3;
    const float ClosingDelay = 0.4f;

    /// <summary>The free opens that are left.</summary>
    public static int OpenCnt;

    public readonly List<TreasureBox> treasureBoxes = [];

    [NodePath] public SceneObject boxList = null!;
    [NodePath] public SceneObject awardNode = null!;
    [NodePath] public Button awardNodeThreeBtn = null!;
    [NodePath] public Button awardNodeAbandBtn = null!;

    public enum TreasurePanelEvent
    {
        SpendBoxCnt,
    }

    public override void OnShow()
    {
        EndLessHolds.Take(EndLessHold.Treasure);
        OpenCnt = Chance.Between(FewestFreeOpens, MostFreeOpens);
        TreasureBox.Boxcnt = BoxCount;
        // The boxes are made once and reused. Their constructor adds a tap handler, so making them
        // again for the same nodes would add a second one.
        if (treasureBoxes.Count == 0)
        {
            treasureBoxes.AddRange(boxList.Children.Select(node => new TreasureBox(node)));
        }

        treasureBoxes.ForEach(box => box.RandomAwardType());
        AnalyticManager.Instance.SendEvent(AnalyticDefine.EndLessTreasureBoxPanelShow, "");
    }

    public override void OnClose()
    {
        EndLessHolds.Release(EndLessHold.Treasure);
        LevelPause.StopRobot();
        AnalyticManager.Instance.SendEvent(AnalyticDefine.EndLessTreasureBoxPanelExit, "");
        awardNode.Active = false;
        treasureBoxes.ForEach(box => box.Reset());
    }

    public void SpendBoxCnt()
    {
        // An opening by video arrives here as well, with OpenCnt already 0, and the clamp holds it
        // there.
        OpenCnt = Math.Clamp(OpenCnt - 1, 0, MostFreeOpens);
        // Tested first, so the last box closes the page even when it also used up the last free
        // open.
        if (TreasureBox.Boxcnt == 0)
        {
            DelayClose().Forget();
        }
        else if (OpenCnt == 0)
        {
            DelayShowAwardNode();
        }
    }

    protected override void OnCreate()
    {
        NodePath.LinkNode(this);
        awardNodeAbandBtn.Clicked += Close;
        awardNodeThreeBtn.OnTap(() => ADManager.Instance.ShowVideoAd(
            GrantFreeOpens, AnalyticDefine.EndLessMode, $"{AnalyticDefine.EndLessTreasureBoxPanelADCallblack}-视频获取三次开箱"));
        this.Listen(TreasurePanelEvent.SpendBoxCnt, SpendBoxCnt);
    }

    static void Close() => UIManager.instance.ClosePage(UIName.TreasurePanel);

    async Task DelayClose()
    {
        // Leaves the last prize on show for 0.4 seconds.
        await Delay(ClosingDelay);
        Close();
    }

    void GrantFreeOpens()
    {
        // The offer appears at 0 opens, so this normally gives 3, and three openings later the
        // offer returns.
        OpenCnt += MostFreeOpens;
        AskForVideos(false);
    }

    void DelayShowAwardNode() => AskForVideos(true);

    /// <summary>
    /// Switches the offer, the badges and the boxes' need for a video together. Opened boxes get
    /// IsAd too, but show no badge and take no taps.
    /// </summary>
    void AskForVideos(bool ask)
    {
        awardNode.Active = ask;
        foreach (var box in treasureBoxes)
        {
            box.ChangeBoxADTag(ask);
            box.IsAd = ask;
        }
    }
}
