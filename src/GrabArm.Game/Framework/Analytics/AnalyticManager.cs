/*
 * Passes game events to AliAnalytic, or to the log when no host is set. Init must run before
 * events can be sent to a host.
 */
namespace GrabArm;

/// <summary>Counts what players do. Without a log service an event only goes to the log.</summary>
public sealed class AnalyticManager : Singleton<AnalyticManager>
{
    const string ReportedPlatform = "Android";
    const string ClientVersion = "1.0.22";
    const string Channel = "Byte";

    public void Init() => AliAnalytic.Instance.Init(
        ServiceSettings.AppId, ServiceSettings.LogHost ?? "", ServiceSettings.EngineLabel, ReportedPlatform, ClientVersion, Channel);

    public void SendEvent(string name, string? param = null)
    {
        // Every event also saves the preferences, even when no host is set.
        Preferences.Flush();
        if (ServiceSettings.LogHost is null)
        {
            Log.Info($"EventName:{name},Param:{param}");
            return;
        }

        try
        {
            // A null param becomes empty text, so the data value is still present.
            AliAnalytic.Instance.SendEvent(name, param ?? "");
        }
        catch (Exception)
        {
            Log.Warning("打点出现异常");
        }
    }
}
