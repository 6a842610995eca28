using GrabArm.Engine.Network;

namespace GrabArm;

/// <summary>The log service's client. It prepares one address and sends each event as a GET that nobody waits for.</summary>
public sealed class AliAnalytic : Singleton<AliAnalytic>
{
    public const string VERSION = "1.4.0";
    public const string LOG_REPORT_PATH = "/logstores/log/track";
    public const string FIRST_LOGIN_DATE_KEY = "FIRST_LOGIN_DATE";
    public const string PID_KEY = "PID_KEY";
    public const string DAYS_FROM_FIRST_LOGIN_KEY = "DAYS_FROM_FIRST_LOGIN";

    const string ApiVersion = "0.6.0";
    const long FingerprintSpread = 1_000_000;

    // Without a limit, the requests to a server that never answers would pile up for the whole run.
    static readonly TimeSpan RequestTimeout = TimeSpan.FromSeconds(30);

    string BASE_URL = "";
    string appId = "";
    string engine = "cocos";
    string platform = "wechat";
    string cversion = "4";
    string channel = "";

    // This run's fingerprint, and the player's id, which the first run made from its own.
    string sid = "";
    string pid = "";

    // The day of the year of the first start, and the count of login days, which is worked out once.
    string firstLoginDate = "";
    int daysFromFirstLogin;
    URL? logReportUrl;

    /// <summary>Prepares the address. <paramref name="group"/> is the scheme and host of the game's log project.</summary>
    public void Init(string appId, string group, string engine, string platform, string cversion, string channel)
    {
        (BASE_URL, this.appId, this.engine, this.platform, this.cversion, this.channel) = (group, appId, engine, platform, cversion, channel);
        int today = Time.LocalNow.DayOfYear;
        sid = $"{Time.UtcNow.ToFileTime() + Chance.Index(int.MaxValue) * FingerprintSpread}";
        pid = Remembered(PID_KEY, appId + sid);
        firstLoginDate = Remembered(FIRST_LOGIN_DATE_KEY, $"{today}");
        daysFromFirstLogin = Preferences.GetInt(DAYS_FROM_FIRST_LOGIN_KEY);
        if (daysFromFirstLogin == 0)
        {
            daysFromFirstLogin = today - (int.TryParse(firstLoginDate, out int first) ? first : today) + 1;
            Preferences.SetInt(DAYS_FROM_FIRST_LOGIN_KEY, daysFromFirstLogin);
        }

        logReportUrl = new URL(BASE_URL, LOG_REPORT_PATH);
        logReportUrl.setQuery("version", VERSION);
        logReportUrl.setQuery("APIVersion", ApiVersion);
        logReportUrl.setQuery("fingerprintId", sid);
        logReportUrl.setQuery("createdAt", firstLoginDate);
        logReportUrl.setQuery("loginDays", $"{daysFromFirstLogin}");
        logReportUrl.setQuery("channel", this.channel);
        logReportUrl.setQuery("appid", this.appId);
        logReportUrl.setQuery("engine", this.engine);
        logReportUrl.setQuery("platform", this.platform);
        logReportUrl.setQuery("cversion", this.cversion);
        logReportUrl.setQuery("playerId", pid);
        logReportUrl.setQuery("event", "");
        logReportUrl.setQuery("data", "");
    }

    public void SendEvent(string evname, object? ev)
    {
        try
        {
            var url = logReportUrl ?? throw new InvalidOperationException("Analytics is not set up yet.");
            url.ChangeQuery("event", evname);
            url.ChangeQuery("data", ev?.ToString() ?? "");
            AsyncGetWithWebRequest(url.ToString());
        }
        catch (Exception exception)
        {
            Log.Warning(exception.Message);
        }
    }

    public void AsyncGetWithWebRequest(string url) => client_DownloadStringCompleted(Http.Get(url, RequestTimeout)).Forget();

    static async Task client_DownloadStringCompleted(Task<HttpAnswer> request)
    {
        var answer = await request;
        Log.Info(answer.Succeeded ? "GET:" + answer.Text : "WebClient异步GET发生错误！");
    }

    /// <summary>The text stored under a key, which is <paramref name="firstValue"/> the first time it is asked for.</summary>
    static string Remembered(string key, string firstValue)
    {
        if (Preferences.GetString(key).Length == 0)
        {
            Preferences.SetString(key, firstValue);
        }

        return Preferences.GetString(key);
    }
}
