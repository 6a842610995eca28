/*
 * Offers two entrances to the versus mode and announces the one taken. EnterFree uses up the free
 * entry, while EnterUnlocked runs as the callback of ShowVideoAd and saves the unlock. Both end in
 * the same EnterMultiPlayer broadcast, so listeners need not tell them apart.
 */
namespace GrabArm;

/// <summary>The home scene's way into the versus mode: free the first time, later after a video.</summary>
public sealed class MultiPlayerPanel : BaseWindow
{
    [NodePath] public Button MP_firstFreeBtn = null!;
    [NodePath] public Button MP_unLockBtn = null!;
    [NodePath] public Button MP_returnBtn = null!;
    [NodePath] public Image popPlayerImage = null!;

    public override void OnShow()
    {
        base.OnShow();
        // Read at each showing, since EnterFree clears the flag and the free button must then stay
        // hidden.
        MP_firstFreeBtn.Node.Active = GameData.Instance.data.IsFreeMultiPlayer;
        MainPanel.LoadPlayerImage(popPlayerImage);
    }

    protected override void OnCreate()
    {
        NodePath.LinkNode(this);
        MP_firstFreeBtn.Clicked += EnterFree;
        MP_unLockBtn.Clicked += () => ADManager.Instance.ShowVideoAd(EnterUnlocked, AnalyticDefine.MultiPlayerMode, "视频解锁");
        MP_returnBtn.Clicked += () => UIManager.instance.ClosePage(UIName.MultiPlayerPanel);
    }

    static void EnterFree()
    {
        GameData.Instance.data.IsFreeMultiPlayer = false;
        EventCenter.Broadcast(UIEvent.EnterMultiPlayer);
    }

    static void EnterUnlocked()
    {
        GameData.Instance.data.IsUnLockMultiPlayer = true;
        GameData.Instance.Save();
        EventCenter.Broadcast(UIEvent.EnterMultiPlayer);
    }
}
