namespace GrabArm;

/// <summary>
/// The one door to advertising, recording and sharing. No service stands behind it: every callback has run by the time
/// its request returns, so every video's reward is granted at once.
/// </summary>
public sealed class ADManager : Singleton<ADManager>
{
    /// <summary>The key of the module in use; none until start-up has chosen one.</summary>
    public object? _currentChannel;

    readonly Dictionary<object, AdModuleBase> _modules = [];

    AdModuleBase _currentModule => _modules[_currentChannel ?? throw new KeyNotFoundException("No advertising channel is set.")];

    public void RegisterModule(object key, AdModuleBase value) => _modules.Add(key, value);

    public void Init() => _currentModule.Init();

    public void ShowInterAd() => _currentModule.ShowInterAd();

    public void ShowVideoAd(Action? callback, Action<AdPlayState>? adPlayStateCallBlack)
    {
        AnalyticManager.Instance.SendEvent(AnalyticDefine.ShowVideo, "请求视频");
        _currentModule.ShowVideoAd(callback, adPlayStateCallBlack);
    }

    /// <summary>Runs a reward that is paid for with a video. The two texts label the screen and the action.</summary>
    public void ShowVideoAd(Action? callback, string name, string param) => callback?.Invoke();

    public void StartRecord() { }

    public void StopRecord() { }

    public void Share(Action? callback) => callback?.Invoke();

    public void FollowDouyin() => _currentModule.FollowDouyin();

    public void AddToDesktop(Action<bool>? callback) => callback?.Invoke(true);
}
