/*
 * Gives the shared intro page the restaurant's goal text, music and play pages, and sets the scale
 * going when a weighing level starts.
 */
namespace GrabArm;

/// <summary>The intro page of a restaurant level. The kitchen stands still behind it.</summary>
public sealed class DiningRoomEnterPanel : IntroPanel
{
    const float MusicVolume = 0.6f;

    protected override Enum Key => DiningRoomUIName.DiningRoomEnterPanel;

    protected override string Goal => DiningRoomEnter.instance.GoalText;

    protected override void OpenPlayPages()
    {
        UIManager.instance.OpenPage(UIName.OperationPanel);
        UIManager.instance.OpenPage(DiningRoomUIName.DiningRoomRunPanel);
    }

    protected override void PlayMusic() => SoundManager.Instance.PlaySeasideBGM(MusicVolume);

    protected override void StartLevel()
    {
        base.StartLevel();
        // Only this goal uses the scale, and the signal goes out after the base class has done the
        // common start.
        if (DiningRoomEnter.instance.Goal == DiningRoomGoal.Weight)
        {
            EventCenter.Broadcast(DiningRoomEvent.StartScale);
        }
    }
}
