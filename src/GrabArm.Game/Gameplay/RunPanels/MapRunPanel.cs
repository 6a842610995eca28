/*
 * Wires the buttons and pages that map levels add to the run panel. A win reports its figures in
 * OnWon and goes through ContinueAfterWin to CaculatPay, with the chest in between if the remote
 * settings open it. Skipping a level reaches CaculatPay too, by way of a video. Subclasses fill
 * the tips page in TipsShow, which runs each time the page is opened.
 */
namespace GrabArm;

/// <summary>The run panel of a mode whose levels stand on the map. It adds skipping, tips, the chest, awards and the unlock.</summary>
public abstract partial class MapRunPanel : RunPanel
{
    [NodePath("boxCnt")] protected Button btnBoxCnt = null!;
    [NodePath("btnTip")] protected Button btnTips = null!;
    [NodePath("btnSkip")] protected Button btnSkip = null!;
    [NodePath("lose/btnSkipLevel")] protected Button btnSkipLevel = null!;
    [NodePath("skipPage")] protected SceneObject skipPage = null!;
    [NodePath("skipPage/btnSkip")] protected Button btnSkipPageSkip = null!;
    [NodePath("skipPage/btnContinue")] protected Button btnSkipPageContinue = null!;
    [NodePath("tipsPage")] protected SceneObject tipsPage = null!;
    [NodePath("tipsPage/imgTips")] protected SceneObject imgTips = null!;
    [NodePath("tipsPage/txtTip")] protected Label txtTip = null!;
    [NodePath("tipsPage/btnTipMask")] protected Button btnTipMask = null!;
    [NodePath("tipsPage/btnClose")] protected Button btnTipsClose = null!;

    protected int usedWalkCnt;

    /// <summary>The level of the map that is being played; 0 when the mode was entered from elsewhere.</summary>
    protected static int MapLevel => Save.enterLv;

    /// <summary>
    /// Counts the moves and not their size: -1 and -3 each add 1, while a positive amount, which
    /// hands out moves, adds nothing.
    /// </summary>
    public virtual void ChangeWalkCnt(int addCount) => usedWalkCnt += addCount < 0 ? 1 : 0;

    /// <summary>Fills the tips page before it is shown.</summary>
    protected virtual void TipsShow() { }

    /// <summary>Makes the tips page show a plain text, with no picture and no cover.</summary>
    protected void ShowTipText(string tip)
    {
        txtTip.Text = tip;
        (txtTip.Node.Active, imgTips.Active, btnTipMask.Node.Active) = (true, false, false);
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        this.Listen<int>(UIEvent.WalkCnt, ChangeWalkCnt);
    }

    protected override void AddBtnOnClick()
    {
        base.AddBtnOnClick();
        // The pages are registered in LevelPages before their buttons are wired to open and close
        // them.
        LevelPages.AddRange(skipPage, tipsPage);
        OnLevelClick(btnSkip, () => OpenLevelPage(skipPage));
        OnLevelClick(btnSkipPageSkip, SkipForVideo);
        OnLevelClick(btnSkipPageContinue, () => CloseLevelPage(skipPage));
        // This button stands on the lose page, so it is wired with OnClick and not OnLevelClick;
        // the award page's close button below is too.
        OnClick(btnSkipLevel, SkipForVideo);
        // The counter doubles as a second button for the tips.
        OnLevelClick(btnBoxCnt, OpenTips);
        OnLevelClick(btnTips, OpenTips);
        // The cover over the tip goes away only when the video calls back. ShowTipText hides it
        // from the start, so plain texts need no video.
        OnLevelClick(btnTipMask, () => ADManager.Instance.ShowVideoAd(
            () => btnTipMask.Node.Active = false, AnalyticDefine.FarmTipVideoGet, $"{MapLevel}"));
        OnLevelClick(btnTipsClose, () => CloseLevelPage(tipsPage));
        OnClick(awardCloseBtn, () => Stage.Load("Main"), keySound: false);
    }

    protected override void OnWon()
    {
        // The time and the moves go out as two separate events, both carrying the map level's
        // number.
        SendEvent(AnalyticDefine.NewMainLevelUseTime, $"id:{MapLevel},时间:{usedTime}");
        SendEvent(AnalyticDefine.NewMainLevelUseWalk, $"id:{MapLevel},步数:{usedWalkCnt}");
    }

    protected override void OnLost() => SendEvent(AnalyticDefine.NewMainLevelLose, MapLevel);

    protected override void ContinueAfterWin()
    {
        if (RemoteSettings.Instance.OpenChest())
        {
            // The pay waits for the chest panel to close; calling CaculatPay here as well would
            // pay twice.
            UIManager.instance.OpenPage(UIName.ChestPanel, page => page.Get<ChestPanel>().CloseCallBack += CaculatPay);
        }
        else
        {
            CaculatPay();
        }
    }

    /// <summary>
    /// Serves both skip buttons, on the skip page and on the lose page. It hands CaculatPay to the
    /// video as its callback, so the chest of ContinueAfterWin is passed over.
    /// </summary>
    void SkipForVideo() => ADManager.Instance.ShowVideoAd(CaculatPay, AnalyticDefine.FarmSkipVideoGet, $"{MapLevel}");

    void OpenTips()
    {
        // Filled before opening, so that the page never appears with the texts of an earlier
        // visit.
        TipsShow();
        OpenLevelPage(tipsPage);
    }
}
