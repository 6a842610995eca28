using System.Collections;
using GrabArm.Engine.Network;

namespace GrabArm;

/// <summary>
/// The start-up object. It loads the save, asks for the server time and finishes start-up; then it stays for the whole run
/// as the energy clock.
/// </summary>
public sealed partial class CalculateTime : Component
{
    const float RetrySeconds = 1;

    /// <summary>A service that takes the request and never answers is asked again after this long.</summary>
    static readonly TimeSpan RequestTimeout = TimeSpan.FromSeconds(10);

    // Deliberately the float 0.001 widened, not the double: the saved time stamps were made with it.
    const double SecondsPerMillisecond = 0.001f;

    static Loading? LoadingScreen => Stage.All<Loading>().FirstOrDefault();

    /// <summary>Goes on with start-up once the server time is known, in seconds.</summary>
    public void Init(double f)
    {
        StartClock(f);
        LoadingScreen?.ShowStatus("");
        LoadingScreen?.ShowProgress(1);
        SoundManager.Instance.Load();
        TableManager.Instance.InitLoad();
        TableManager.Instance.tab.IndexData("");
        GameData.Instance.CheckLevelData();
        ExcelDataSvc.Instance.Init();
        TipsDataSvc.Instance.InitTipsData();
        GameData.Instance.CheckUnLockLevel();

        // The level icons arrive in the next frame, and a scene change would drop them.
        After(0, Launch.EnterFirstScene);
    }

    /// <summary>Sets up the log anew and writes a line in each colour, to check how it looks.</summary>
    public void InitLog()
    {
        LogSys.ApplyShippedSettings();
        foreach (var color in Enum.GetValues<DEUtils.LogColor>().Skip(1))
        {
            DEUtils.DeLog.ColorLog(color, "Color Log:{0}.", color);
        }
    }

    protected override void OnStart()
    {
        GameData.Instance.Init();
        Run(GetTimeSatmp());
        Node.KeepAcrossScenes = true;
    }

    IEnumerator GetTimeSatmp()
    {
        if (GameDefine.GET_TIME_STAMP is not { } address)
        {
            Init(GetUTCMILLiseconds() * SecondsPerMillisecond);
            yield break;
        }

        while (true)
        {
            var request = Http.Get(address, RequestTimeout);
            yield return request;
            var answer = request.Result;
            // Only an answer with a success status counts, whatever its body says.
            if (answer.Succeeded && TimeStamp.Parse(answer.Text) is { } stamp)
            {
                Accept(stamp, answer);
                yield break;
            }

            LoadingScreen?.ShowStatus(Loading.RetryText);
            Log.Warning("网络请求错误!Erro:" + (answer.Succeeded ? "The answer is not a plausible time stamp." : answer.Error));
            yield return Wait.Seconds(RetrySeconds);
        }
    }

    void Accept(TimeStamp stamp, HttpAnswer answer)
    {
        if (stamp.code == TimeStamp.Success)
        {
            double seconds = stamp.message * SecondsPerMillisecond;
            Log.Info($"拿到时间戳{answer.Text}{seconds}");
            Init(seconds);
        }
        else
        {
            Log.Warning("验证码错误");
            var refused = Loading.RefusedText;
            LoadingScreen?.ShowStatus(new Words(refused.Chinese + answer.Error, refused.English + answer.Error));
        }
    }
}
