/*
 * Answers advertising requests without showing anything and runs the completion callback inside
 * the call, so the caller's reward code has finished before the request returns.
 */
namespace GrabArm;

/// <summary>The channel that shows nothing and completes every request at once.</summary>
public sealed class StarkAdModule : AdModuleBase
{
    public override void Init() { }

    public override void ShowInterAd() { }

    /// <summary>
    /// Only completeCallback runs; showCallback is not called, so the caller hears neither Start
    /// nor Error nor UnDone.
    /// </summary>
    public override void ShowVideoAd(Action? completeCallback, Action<AdPlayState>? showCallback) => completeCallback?.Invoke();

    public override void ShowVideoAd(Action? completeCallback, string name, string param) => completeCallback?.Invoke();

    public override void StartRecord() { }

    public override void StopRecord() { }

    public override void Share(Action? callback) => callback?.Invoke();

    public override void FollowDouyin() { }

    public override void AddToDesktop(Action<bool>? callback) => callback?.Invoke(true);
}
