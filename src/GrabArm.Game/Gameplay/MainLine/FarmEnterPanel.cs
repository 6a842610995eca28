namespace GrabArm;

/// <summary>The intro page of a main-line level. The level is already alive behind it.</summary>
public sealed class FarmEnterPanel : IntroPanel
{
    protected override Enum Key => UIName.FarmEnterPanel;

    protected override string Goal => FarmRunPanel.LevelGoal;

    protected override bool HoldsLevel => false;

    protected override void OpenPlayPages()
    {
        UIManager.instance.OpenPage(UIName.OperationPanel, _ =>
        {
            // The tutorial shows and hides the controls, so they have to exist first.
            if (FishGuide.IsDue)
            {
                UIManager.instance.OpenPage(UIName.FishGuide);
            }
        });
        EventCenter.Broadcast(UIEvent.ShowGrabBtn, true);
        UIManager.instance.OpenPage(UIName.FarmRunPanel);
    }

    protected override void PlayMusic() => SoundManager.Instance.PlayFarmBGM();
}
