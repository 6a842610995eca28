namespace GrabArm;

/// <summary>A page of the home scene, with short names for the services that all of them call on.</summary>
public abstract class HomeWindow : BaseWindow
{
    protected static GameData Game => GameData.Instance;

    protected static GameDataStruct Record => GameData.Instance.data;

    protected static UIManager Pages => UIManager.instance;

    protected static SoundManager Sound => SoundManager.Instance;

    protected static void Report(string name, string param = "") => AnalyticManager.Instance.SendEvent(name, param);

    protected static void AfterVideo(string name, string param, Action reward) => ADManager.Instance.ShowVideoAd(reward, name, param);

    protected static void SwitchPage(UIName from, UIName to)
    {
        Pages.ClosePage(from);
        Pages.OpenPage(to);
    }

    /// <summary>Closes a page and reports that the player has left it.</summary>
    protected static void Dismiss(UIName page, string report)
    {
        Pages.ClosePage(page);
        Report(report);
    }
}
