namespace GrabArm;

// The energy clock. It counts in server seconds: it is set once at start-up and from then on advances with the frames.
public sealed partial class CalculateTime
{
    // Seconds per point of energy.
    const double interval = 60;

    /// <summary>
    /// A gap between two frames longer than this, far longer than any hitch, is time that the game spent stopped: a machine
    /// asleep, or a process held. It counts as time away, as a trip to the background does.
    /// </summary>
    const float LongestHitch = 5;

    double timeStamp;
    double nextTime;
    bool IsBegin;

    // The real time at which the game last went to the background.
    float startHTtime;

    // The real time of the clock's last frame.
    float lastFrameTime;

    static GameData PlayerData => GameData.Instance;

    /// <summary>Sets the clock, with a full interval to go until the next point.</summary>
    public void Set(double f) => (timeStamp, nextTime) = (f, f + interval);

    protected override void OnFrame()
    {
        if (!IsBegin)
        {
            return;
        }

        if (Time.Real - lastFrameTime is var stopped && stopped > LongestHitch)
        {
            // The time away began with the last frame; as after a trip, it counts as online time as well.
            PlayerData.data.todaylastMainTime = GetUTCMILLiseconds() - stopped * Second;
            ComeBack(stopped);
            return;
        }

        lastFrameTime = Time.Real;
        timeStamp += Time.Delta;
        if (nextTime <= timeStamp)
        {
            Credit(1, upTo: nextTime);
            nextTime += interval;
        }
    }

    protected override void OnBackground(bool inBackground)
    {
        Log.Info($"是否暂停{inBackground}");
        if (inBackground)
        {
            startHTtime = Time.Real;
            PlayerData.data.todaylastMainTime = GetUTCMILLiseconds();
            Log.Info($"记录时间：{PlayerData.data.todaylastMainTime}");
            SaveWithStamp();
            return;
        }

        // Until the clock runs, the time away is part of the gap that start-up is about to credit.
        ComeBack(IsBegin ? Time.Real - startHTtime : 0);
    }

    protected override void OnQuit()
    {
        PlayerData.OnlineSave();
        SaveWithStamp();
    }

    /// <summary>Credits time spent away from the game, in the background or stopped, and goes on from now.</summary>
    void ComeBack(float away)
    {
        if (IsBegin)
        {
            // The part of a minute that was running is dropped, so all the time away is paid for. The online save stores it.
            PlayerData.data.timeStamp = timeStamp + away;
            lastFrameTime = Time.Real;
        }

        if (away >= interval)
        {
            PlayerData.AddPower((int)(away / interval));
        }

        Set(timeStamp + away);
        Log.Info("返回到游戏 刷新用户数据");
        PlayerData.OnlineSave();
    }

    /// <summary>Credits the time for which the game was closed.</summary>
    void StartClock(double now)
    {
        Log.Info($"{PlayerData.data.timeStamp}");
        // A stamp ahead of the clock neither takes nor gives: the next point is a whole interval away.
        double gap = Math.Max(now - PlayerData.data.timeStamp, 0);
        Set(now);
        if (gap >= GameData.MaxPower * interval)
        {
            Credit(GameData.MaxPower, upTo: now);
        }
        else
        {
            int points = (int)(gap / interval);
            // The part of an interval that passed while the game was closed counts toward the next point.
            Credit(points, upTo: now - gap % interval);
            Log.Info($"增加体力值{points}");
            nextTime = now + interval - gap % interval;
        }

        lastFrameTime = Time.Real;
        IsBegin = true;
    }

    /// <summary>
    /// Adds the points that the clock has earned and saves them with the instant up to which time is now paid for, so that
    /// a start after an end without the quit notice, such as a kill, pays only for the time after it.
    /// </summary>
    void Credit(int points, double upTo)
    {
        PlayerData.data.timeStamp = upTo;
        PlayerData.AddPower(points);
    }

    void SaveWithStamp()
    {
        if (IsBegin)
        {
            PlayerData.data.timeStamp = timeStamp;
        }

        PlayerData.Save();
    }
}
