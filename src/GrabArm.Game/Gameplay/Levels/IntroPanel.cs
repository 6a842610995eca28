using System.Collections;

namespace GrabArm;

/// <summary>The page that states a level's goal and starts it. A mode says which pages and which music follow.</summary>
public abstract class IntroPanel : BaseWindow
{
    const float PulseScale = 1.1f;
    const float PulseSeconds = 0.5f;

    [NodePath("btn")] protected Button start = null!;
    [NodePath("Text")] protected Label desText = null!;
    [NodePath("tips")] protected SceneObject image = null!;

    bool isClick;

    /// <summary>The key that this page is registered under.</summary>
    protected abstract Enum Key { get; }

    /// <summary>The goal in the current language.</summary>
    protected abstract string Goal { get; }

    /// <summary>Whether the world stands still until the start.</summary>
    protected virtual bool HoldsLevel => true;

    public override void OnShow()
    {
        image.ScaleTo(PulseScale, PulseSeconds).Eased(Ease.Linear).Looped(Tween.Forever, backAndForth: true);
        desText.Text = Goal;
    }

    protected override void OnCreate()
    {
        SoundManager.Instance.PlayReday();
        NodePath.LinkNode(this);
        start.Clicked += () => Run(StartOnceRobotIsThere());
        LevelPause.Set(HoldsLevel);
    }

    /// <summary>Opens the controls and the run panel.</summary>
    protected abstract void OpenPlayPages();

    protected abstract void PlayMusic();

    /// <summary>Runs once, when start has been pressed and the robot exists.</summary>
    protected virtual void StartLevel()
    {
        CameraFollow.Main.Find();
        OpenPlayPages();
        UIManager.instance.ClosePage(Key);
        SoundManager.Instance.StopReday();
        SoundManager.Instance.PlayGameStart();
        PlayMusic();
        if (HoldsLevel)
        {
            EventCenter.Broadcast(UIEvent.Pause, false);
            EventCenter.Broadcast(UIEvent.StartCounting);
            LevelPause.Set(false);
        }
    }

    IEnumerator StartOnceRobotIsThere()
    {
        if (isClick)
        {
            yield break;
        }

        isClick = true;
        while (Stage.FindTagged("Player") is null)
        {
            yield return null;
        }

        StartLevel();
    }
}
