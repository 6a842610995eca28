namespace GrabArm;

/// <summary>What an advertising channel offers the game.</summary>
public abstract class AdModuleBase
{
    public abstract void Init();

    /// <summary>Shows an interstitial.</summary>
    public abstract void ShowInterAd();

    public abstract void ShowVideoAd(Action? completeCallback, Action<AdPlayState>? showCallback);

    public abstract void ShowVideoAd(Action? completeCallback, string name, string param);

    /// <summary>Starts recording the screen.</summary>
    public abstract void StartRecord();

    public abstract void StopRecord();

    /// <summary>Shares the recording.</summary>
    public abstract void Share(Action? callback);

    /// <summary>Asks the player to follow the publisher's account.</summary>
    public abstract void FollowDouyin();

    /// <summary>Offers a shortcut to the game; the callback learns whether it was added.</summary>
    public abstract void AddToDesktop(Action<bool>? callback);
}
