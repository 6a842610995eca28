/*
 * Supplies the level's goal text and music to the intro page, and opens the control and run pages
 * when play begins.
 */
namespace GrabArm;

/// <summary>The intro page of a block level.</summary>
public sealed class PileBlockEnterPanel : IntroPanel
{
    const float MusicVolume = 0.6f;

    protected override Enum Key => PileBlockUIName.PileBlockEnterPanel;

    /// <summary>
    /// Needs the entry's data, which SetUp fills before it opens this page.
    /// </summary>
    protected override string Goal =>
        MainPanel.ChangeLanguage(PileBlockEnter.instance.data.levelTargetTips, PileBlockEnter.instance.data.levelTargetTipsEn);

    protected override void OpenPlayPages()
    {
        UIManager.instance.OpenPage(UIName.OperationPanel, page => page.Get<OperationPanel>().SetJoySprite("pileblock").Forget());
        UIManager.instance.OpenPage(PileBlockUIName.PileBlockRunPanel);
    }

    protected override void PlayMusic() => SoundManager.Instance.PlaySeasideBGM(MusicVolume);
}
