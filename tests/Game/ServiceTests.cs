/*
 * Points the time, switch and log services at a loopback server and plays the game until their
 * answers, or the lack of them, show. The server's Answer can be changed while a game runs, and
 * its Targets record what was asked. BootWithTime starts a game with 5 energy and a stamp 200
 * seconds before the server's time, so a start-up that gets the time ends with 8. The other tests
 * set only the host they need, through Prepare.
 */
using System.Diagnostics;
using static GrabArm.Tests.LoopbackServer;

namespace GrabArm.Tests;

/// <summary>The time, switch and log services, against a real server.</summary>
public sealed class ServiceTests
{
    // In January 2027.
    const long ServerMilliseconds = 1_800_000_000_000;
    /// <summary>
    /// In milliseconds. Multiplied by the single-precision 0.001 it becomes about 1,800,000,085.5
    /// seconds rather than 1,800,000,000, which is why ServerSeconds is calculated the same way.
    /// </summary>
    const string GoodTime = """{"code":200,"message":1800000000000}""";

    // The energy clock's seconds, which the time service's milliseconds become through a single-precision factor.
    static readonly double ServerSeconds = ServerMilliseconds * (double)0.001f;

    /// <summary>
    /// A good body under status 500 is turned down, and so is a body that isn't the expected object
    /// or lacks the message. The number must also be believable: 1e22 doesn't fit a long,
    /// 1,000,000,000 milliseconds is less than two weeks after the Unix epoch, and
    /// 7,258,118,400,000 is more than two centuries after it.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(502, "<html>")]
    [InlineData(200, """{"code":200}""")]
    [InlineData(200, "[]")]
    [InlineData(500, GoodTime)]
    [InlineData(200, """{"code":200,"message":1e22}""")]
    [InlineData(200, """{"code":200,"message":0}""")]
    [InlineData(200, """{"code":200,"message":1000000000}""")]
    [InlineData(200, """{"code":200,"message":7258118400000}""")]
    public void StartUpAsksForTheTimeUntilItGetsOne(int status, string body)
    {
        using var server = new LoopbackServer(status, body);
        using var game = BootWithTime(server);
        PlayUntil(game, () => Status == "加载失败,正在重试");

        // The same running game must recover once the answer turns good, without a restart.
        server.Answer = (200, GoodTime);
        PlayUntil(game, () => Stage.Name == "Main");
        // The number of requests depends on how many retries fit in, so only the distinct targets
        // are compared.
        Assert.Equal(["/current/get-timestamp"], server.Targets.Distinct());
        Assert.Equal(8, game.Save.power);
    }

    [Fact]
    public void ARefusalStopsStartUp()
    {
        // The refusal is the code in the body; the HTTP status is still 200.
        using var server = new LoopbackServer(200, """{"code":403,"message":0}""");
        using var game = BootWithTime(server);
        PlayUntil(game, () => Status == "验证码错误");
        // Leaves time for a retry, so that a single request in the end proves that a refusal,
        // unlike a failed answer, isn't asked again.
        game.Wait(5);
        Assert.Equal(("Loading", 1), (Stage.Name, server.Targets.Count));
    }

    [Theory]
    [InlineData(LanguageType.en, 502, "", "Loading failed, trying again")]
    [InlineData(LanguageType.en, 200, """{"code":403,"message":0}""", "The time check was refused")]
    [InlineData(LanguageType.zh, 200, """{"code":403,"message":0}""", "验证码错误")]
    public void TheLoadingScreenSaysWhatHoldsItUpInThePlayersLanguage(LanguageType language, int status, string body, string shown)
    {
        using var server = new LoopbackServer(status, body);
        using var game = BootWithTime(server, language);
        PlayUntil(game, () => Status == shown);
    }

    [Fact]
    public void LeavingBeforeTheTimeArrivesKeepsTheStampAndCreditsNothing()
    {
        using var server = new LoopbackServer();
        using var game = BootWithTime(server);
        // Waits until the request has reached the server, so that the player leaves while the
        // answer is still due.
        PlayUntil(game, () => !server.Targets.IsEmpty);
        game.StayAway(TimeSpan.FromMinutes(10));
        game.Runtime.Quit();

        var stored = SaveFormat.Read(Preferences.GetString(GameData.SaveKey))!;
        // The stamp must stay the old one. If leaving moved it on without the server's time, the
        // 200 seconds not yet credited would be lost.
        Assert.Equal((ServerSeconds - 200, 5), (stored.timeStamp, stored.power));
    }

    [Fact]
    public void AServiceThatNeverAnswersIsAskedAgain()
    {
        using var server = new LoopbackServer();
        using var game = BootWithTime(server);
        PlayUntil(game, () => !server.Targets.IsEmpty);

        // Doesn't help the request already waiting; only a second one gets this answer, hence the
        // count of 2 below.
        server.Answer = (200, GoodTime);
        var asked = Stopwatch.StartNew();
        // The service gives up after real seconds, while the game's frames can run faster than
        // that. Each check therefore holds the game for up to 20 real milliseconds.
        game.WaitUntil(() => SpinWait.SpinUntil(() => Stage.Name == "Main", millisecondsTimeout: 20), "a second request", timeout: 100);
        Assert.InRange(asked.Elapsed.TotalSeconds, 5, 20);
        Assert.Equal((2, 8), (server.Targets.Count, game.Save.power));
    }

    /// <summary>
    /// Numbers may come as strings, as "5" and "7" do. One bad or missing value, or a failed
    /// status, drops the whole answer: the third case has a valid endlessLv of 5 but falls back to
    /// 2, closed, and the default patterns. In the patterns an x is a yes to one of six calls in a
    /// row, so "--x--x" agrees to every third.
    /// </summary>
    [Theory]
    [InlineData(200, """{"isOpen":1,"endlessLv":"5","chestNum":0,"btnChange":1}""", true, 5, "------", "--xxxx")]
    [InlineData(200, """{"isOpen":true,"endlessLv":4,"chestNum":"7","btnChange":0}""", false, 4, "-x-x-x", "------")]
    [InlineData(200, """{"isOpen":"1","endlessLv":5,"chestNum":"abc","btnChange":1}""", false, 2, "-x-x-x", "--x--x")]
    [InlineData(200, """{"isOpen":1,"endlessLv":5}""", false, 2, "-x-x-x", "--x--x")]
    [InlineData(500, """{"isOpen":1,"endlessLv":5,"chestNum":0,"btnChange":1}""", false, 2, "-x-x-x", "--x--x")]
    public void TheSwitchesAreTakenWholeOrNotAtAll(int status, string switches, bool isOpen, int endless, string chests, string swaps)
    {
        using var server = new LoopbackServer(status, $$$"""{"content":{"bannerConfig":{{{switches}}} }}""");
        using var game = GameDriver.Boot(new() { Prepare = () => ServiceSettings.SwitchHost = server.Host });
        // The level is 0 until an answer or the fallback has been applied.
        PlayUntil(game, () => GameDefine.ENDLESS_LEVEL != 0);

        var remote = RemoteSettings.Instance;
        Assert.Equal(["/events/selectinfo?appid=tt4b08a2f6c93e71d5a0"], server.Targets);
        Assert.Equal((isOpen, endless), (remote.CanIUse(), GameDefine.ENDLESS_LEVEL));
        Assert.Equal((chests, swaps), (SixTimes(remote.OpenChest), SixTimes(remote.CanChangePos)));

        // The answers depend on how often the method was asked before, so each may be put through
        // this only once per game.
        static string SixTimes(Func<bool> ask) => string.Concat(Enumerable.Range(0, 6).Select(_ => ask() ? 'x' : '-'));
    }

    [Fact]
    public void AnEventArrivesWithEveryByteEncodedAndThePlayerStaysTheSameAcrossRuns()
    {
        using var server = new LoopbackServer(200, "");
        using var game = GameDriver.Boot(new() { Prepare = () => ServiceSettings.LogHost = server.Host });
        // The tab, the three-byte character and the ampersand would each break the query if sent
        // as they are. They arrive as %09, %e6%8a%93 and %26.
        string target = Send("a\t抓&");
        Assert.StartsWith("/logstores/log/track?%76%65%72%73%69%6f%6e=%31%2e%34%2e%30&", target);
        Assert.Matches("^[a-z/]+\\?(%[0-9a-f]{2}|[=&])+$", target);
        Assert.EndsWith("&%64%61%74%61=%61%09%e6%8a%93%26", target);

        string[] first = Pairs(target);
        // The fingerprint can't be known beforehand, so it is read from the third pair and then
        // expected inside playerId too.
        string fingerprint = first[2].Split('=')[1];
        Assert.Equal(
            [
                "version=1.4.0", "APIVersion=0.6.0", $"fingerprintId={fingerprint}", "createdAt=61", "loginDays=1", "channel=Byte",
                "appid=tt4b08a2f6c93e71d5a0", "engine=GrabArm", "platform=Android", "cversion=1.0.22",
                $"playerId=tt4b08a2f6c93e71d5a0{fingerprint}", "event=probe", "data=a\t抓&",
            ],
            first);

        game.Restart(TimeSpan.FromDays(3));
        // Except keeps the first run's pairs that the second lacks. After three days the
        // fingerprint is a new one, but playerId still carries the first.
        Assert.Equal(["fingerprintId", "data"], first.Except(Pairs(Send(null))).Select(pair => pair.Split('=')[0]));

        string Send(string? data)
        {
            // Forgets earlier requests, so that a probe sent before can't be taken for this one.
            // Other events may still arrive, hence the filter.
            server.Targets.Clear();
            AnalyticManager.Instance.SendEvent("probe", data);
            bool IsProbe(string sent) => Pairs(sent).Contains("event=probe");
            PlayUntil(game, () => server.Targets.Any(IsProbe));
            return server.Targets.First(IsProbe);
        }

        // Splits before unescaping, or an encoded ampersand inside a value would cut it in two.
        static string[] Pairs(string sent) => [.. sent.Split('?')[1].Split('&').Select(Uri.UnescapeDataString)];
    }

    [Fact]
    public void ServicesThatNeverAnswerHoldNothingUp()
    {
        using var server = new LoopbackServer();
        using var game = GameDriver.Boot(new() { Prepare = () => ServiceSettings.SwitchHost = ServiceSettings.LogHost = server.Host });
        AnalyticManager.Instance.SendEvent("probe");
        // Both services have been asked by now and neither has answered, yet the home page is up
        // and the chest switch already alternates.
        PlayUntil(game, () => server.Targets.Count >= 2);
        Assert.Equal(("Main", 0), (Stage.Name, GameDefine.ENDLESS_LEVEL));
        Assert.Equal([false, true], [RemoteSettings.Instance.OpenChest(), RemoteSettings.Instance.OpenChest()]);
    }

    /// <summary>
    /// Null while the scene has no such text.
    /// </summary>
    static string? Status => Stage.Find("Canvas/Text")?.Get<Label>().Text;

    // The server's time is 200 seconds after the saved stamp, and months after the device's.
    static GameDriver BootWithTime(LoopbackServer server, LanguageType language = LanguageType.zh) => GameDriver.Boot(new()
    {
        Language = language,
        Prepare = () => ServiceSettings.TimeHost = server.Host,
        Save = save => (save.power, save.timeStamp) = (5, ServerSeconds - 200),
        WaitsForScene = false,
    });
}
