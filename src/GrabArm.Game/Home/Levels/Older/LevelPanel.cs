namespace GrabArm;

/// <summary>The older level book of the farm and the seaside. The home scene does not use it. This file has its popups.</summary>
public sealed partial class LevelPanel : LevelWindow
{
    public override void OnShow()
    {
        OlderLevelPages.ShowGuideOnce(guideLv);
        base.OnShow();
    }

    /// <summary>Says how many stars are missing for the next sheet, and offers it for a video.</summary>
    public void OpenFailPop(int missingStars) => OpenStarsPopup(missingStars);

    protected override void OnCreate()
    {
        base.OnCreate();
        WireBook();
        popFailUnlockBtn.OnTap(() => AfterVideo(OlderLevelPages.VideoName, "解锁下一页", () =>
        {
            ReachedSheet++;
            Game.Save();
            rightLock.Active = popFail.Active = false;
        }));
    }

    protected override void Describe(int lvId)
    {
        FarmRunPanel.ShowAchieveIcon(OlderLevelPages.MedalsOf(lvId), achiNode).Forget();
        popText.Text = Tables.LevelTextDataBylvId[lvId].titel;
        poplvNameText.Words = OlderLevelPages.Numbered(OlderLevelPages.WorldOf(lvId), lvId);
    }

    protected override void Enter(int lvId)
    {
        OlderLevelPages.Choose(lvId);
        EnterLoadingScene(OlderLevelPages.IsSeaside(lvId) ? "Seaside" : "Farm");
    }

    protected override void UnlockByVideo() =>
        AfterVideo(OlderLevelPages.VideoName, OlderLevelPages.UnlockParameter(curPoplvId), () =>
            GrantLevel(Record.lvInfor, () => pageLevels.Find(entry => entry.lvId == curPoplvId)?.Unlock()));
}
