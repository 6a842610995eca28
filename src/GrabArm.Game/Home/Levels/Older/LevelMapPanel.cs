/*
 * Shows the older map of farm levels by filling in the steps that its base window leaves open,
 * with OlderLevelPages supplying the medals, the energy payment and the video's labels.
 */
using GrabArm.LevelMap;

namespace GrabArm;

/// <summary>The older map page, which knows no mystery levels. The home scene does not use it.</summary>
public sealed class LevelMapPanel : LevelMapWindow
{
    /// <summary>
    /// OfType lets no null through, so a child for which Find gives none is left out.
    /// </summary>
    protected override IEnumerable<SceneObject> ChestRows =>
        Content_Map.Children.Select(child => child.Find("Reward")).OfType<SceneObject>();

    public override void OnShow()
    {
        OlderLevelPages.ShowGuideOnce(guideLv);
        base.OnShow();
        MapController.Instance.AutoFinPos();
    }

    protected override void Describe(int lvId)
    {
        FarmRunPanel.ShowAchieveIcon(OlderLevelPages.MedalsOf(lvId), achiNode).Forget();
        popText.Text = LevelNames.Title(lvId);
        poplvNameText.Words = OlderLevelPages.WorldOf(lvId);
    }

    protected override void Enter(int lvId)
    {
        // Choose records the level and takes its energy, so it has to come before the scene
        // changes.
        OlderLevelPages.Choose(lvId);
        Game.EnterFarmLevel(lvId);
    }

    protected override void UnlockByVideo() =>
        AfterVideo(OlderLevelPages.VideoName, OlderLevelPages.UnlockParameter(curPoplvId), () => GrantLevel(Record.lvInfor, () =>
        {
            UnlockButton();
            Game.CheckUnLockLevel();
        }));
}
