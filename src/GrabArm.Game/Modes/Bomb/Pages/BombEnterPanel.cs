namespace GrabArm.BombMode;

/// <summary>The intro page of a bomb level. Play begins a second after its button is pressed.</summary>
public sealed class BombEnterPanel : IntroPanel
{
    const int StartMilliseconds = 1000;

    protected override Enum Key => BombUIName.BombEnterPanel;

    protected override string Goal => MainPanel.ChangeLanguage("全部都要炸完！！！", "It's all going to blow up!!");

    protected override void OnCreate()
    {
        base.OnCreate();
        Log.Info("开局暂停");
    }

    protected override void StartLevel() => this.AddTimeTask(base.StartLevel, StartMilliseconds, DiningRoomTimeUnit.Millisecond);

    protected override void OpenPlayPages() => UIManager.instance.OpenPage(BombUIName.BombRunPanel);

    protected override void PlayMusic() => SoundManager.Instance.PlayFarmBGM();
}
