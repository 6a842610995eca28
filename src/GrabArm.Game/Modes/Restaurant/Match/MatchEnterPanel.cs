/*
 * Supplies the intro page's key, goal text and music, and opens the pages of play: the controls
 * first, then the run and skill pages.
 */
namespace GrabArm.MatchMode;

/// <summary>The intro page of a triple-match level. The orchard stands still behind it.</summary>
public sealed class MatchEnterPanel : IntroPanel
{
    const float MusicVolume = 0.3f;

    protected override Enum Key => MatchUIName.MatchEnterPanel;

    /// <summary>
    /// Read from the running level, which InitEnter picks before SetUp opens this page; opened
    /// earlier, it would find no data.
    /// </summary>
    protected override string Goal => MatchEnter.instance.GoalText;

    protected override void OpenPlayPages()
    {
        UIManager.instance.OpenPage(UIName.OperationPanel);
        EventCenter.Broadcast(UIEvent.ShowJoystick, true);
        EventCenter.Broadcast(UIEvent.ShowGrabBtn, true);
        UIManager.instance.OpenPage(MatchUIName.MatchRunPanel);
        UIManager.instance.OpenPage(MatchUIName.MatchSkillPanel);
    }

    protected override void PlayMusic() => SoundManager.Instance.PlayMatchBGM(MusicVolume);
}
