/*
 * Drives a versus match as a loop of events. OnStart resets the static counters and opens with the
 * tutorial or the first intro; PlayIntro places the robots, counts down with physics stopped and
 * broadcasts BeginCountDown. That starts the clock, which OnFrame lowers second by second through
 * ShowTimeUI, until zero broadcasts RoundOver and RoundCntUpdate asks for the next intro or the
 * settlement. CapitulateOpen halts clock and physics until the player decides.
 * Simulation.IsRunning is a global switch, so code that turns it off here relies on a later step
 * to turn it on again.
 */
using System.Globalization;
using GrabArm.ATKRSDT;

namespace GrabArm.AIModeTest;

/// <summary>Runs a match of three timed rounds. This file has its course: tutorial, intros, clock and capitulation.</summary>
public sealed partial class AISceneUI : Component
{
    public const int RoundCnt = 3;

    const int RoundSeconds = 120;
    const int WarningSeconds = 5;
    const int IntroCount = 3;
    const float CountFadeSeconds = 0.95f;
    const float TitleFadeSeconds = 1.5f;

    /// <summary>The rounds still to finish.</summary>
    public static int curRound;

    /// <summary>Whether the round clock runs.</summary>
    public static bool isBeginTime;

    /// <summary>The number of the round being played, from 1.</summary>
    public static int GetCurRound = 1;

    [NodePath] public Label timeText = null!;
    [NodePath] public Button endBtn = null!;
    [NodePath("OperationPanel")] public SceneObject m_OperationPanel = null!;
    [NodePath] public SceneObject roundBegin = null!;
    [NodePath("roundBegin/roundText")] public Label m_roundText = null!;
    [NodePath("roundBegin/countText")] public Label m_roundBeginText = null!;
    [NodePath] public SettlementPanel SettlementPanel = null!;
    [NodePath] public AIGrade grade = null!;
    [NodePath] public Button capitulateBtn = null!;
    [NodePath] public SceneObject capitulatePanel = null!;
    [NodePath] public Button CPcontinueBtn = null!;
    [NodePath] public Button CPExitBtn = null!;

    public float timeCount;
    public int showRound = 1;

    /// <summary>
    /// The part of the current second already gone; it is kept while the clock is halted.
    /// </summary>
    float timer;
    (bool Clock, bool Physics) ranBeforeCapitulation;

    /// <summary>Sends an analytics event with the number of the round being played.</summary>
    public static void SendRoundEvent(string name) => AnalyticManager.Instance.SendEvent(name, $"{GetCurRound}");

    public static void LeaveForHome()
    {
        GameDefine.SCENE_NAME = "Main";
        Stage.Load("Main");
        Screen.Orientation = Orientation.Portrait;
        AnalyticManager.Instance.SendEvent(AnalyticDefine.MultiPlayerExit);
    }

    public void ShowRoundText() => PlayIntro().Forget();

    public void BeginCountDown(int seconds)
    {
        timeCount = seconds;
        isBeginTime = true;
    }

    public void ShowTimeUI(float seconds)
    {
        // Zero counts too, so the sound plays at 5, 4, 3, 2, 1 and 0.
        if (seconds <= WarningSeconds)
        {
            SoundManager.Instance.PlayCountdown(1);
        }

        if (seconds > 0)
        {
            timeText.Text = TimeSpan.FromSeconds(seconds).ToString(@"mm\:ss", CultureInfo.InvariantCulture);
            return;
        }

        // The clock stops before the broadcast, because its listener may begin the next intro,
        // which turns the clock on again through BeginCountDown.
        isBeginTime = false;
        timeText.Text = "----";
        EventCenter.Broadcast(AIModeEvent.RoundOver);
    }

    public void CapitulateOpen()
    {
        // Saved rather than assumed: during an intro both are already off, and Continue must leave
        // them so until the count is done.
        ranBeforeCapitulation = (isBeginTime, Simulation.IsRunning);
        (isBeginTime, Simulation.IsRunning) = (false, false);
        capitulatePanel.Active = true;
    }

    protected override void OnCreate() => NodePath.LinkNode(this);

    protected override void OnStart()
    {
        capitulateBtn.Clicked += CapitulateOpen;
        CPcontinueBtn.Clicked += Continue;
        CPExitBtn.Clicked += Capitulate;
        AnalyticManager.Instance.SendEvent(AnalyticDefine.MultiPlayerEnter);
        SoundManager.Instance.PlayAIModeBGM();
        this.Listen<BindingType, int>(AIModeEvent.UpdateUIScore, UpdateScoreUI);
        this.Listen(AIModeEvent.RoundOver, RoundCntUpdate);
        this.Listen(AIModeEvent.ShowRoundText, ShowRoundText);
        this.Listen<int>(AIModeEvent.BeginCountDown, BeginCountDown);
        endBtn.Clicked += () => Stage.Load("AIConfigScene");

        isBeginTime = false;
        // Shows 02:00; the clock itself stays off until the intro has ended.
        ShowTimeUI(RoundSeconds);
        (curRound, GetCurRound) = (RoundCnt, 1);
        if (GameData.Instance.data.IsMultiPlayerGrade)
        {
            Simulation.IsRunning = false;
            grade.Node.Active = true;
        }
        else
        {
            ShowRoundText();
        }
    }

    protected override void OnFrame()
    {
        if (isBeginTime && (timer += Time.Delta) >= 1)
        {
            // The excess over a second is dropped, so one frame takes at most one second off the
            // clock.
            timer = 0;
            if (--timeCount >= 0)
            {
                ShowTimeUI(timeCount);
            }
        }
    }

    /// <summary>
    /// The switch outlives the scene, and a match can be left while an intro or the settlement has
    /// it off.
    /// </summary>
    protected override void OnDestroy() => Simulation.IsRunning = true;

    static void PlaceRobots()
    {
        var robots = AttackResultDetect.Instance;
        // Without an opponent neither robot is moved.
        if (robots.AI.Exists())
        {
            robots.AI.Position = AITestEnter.AIStart;
            robots.player.Position = AITestEnter.PlayerStart;
            robots.player.Get<PlayerTestAI>().AdsorbBtnUpCallBlack();
        }
    }

    static void Capitulate()
    {
        LeaveForHome();
        Simulation.IsRunning = true;
    }

    void Continue()
    {
        (isBeginTime, Simulation.IsRunning) = ranBeforeCapitulation;
        capitulatePanel.Active = false;
    }

    async Task PlayIntro()
    {
        PlaceRobots();
        m_OperationPanel.Get<OperationPanel>().OnClose();
        m_OperationPanel.Active = false;
        Simulation.IsRunning = false;
        // After the third intro showRound is 4, so a further call stops here, with the controls
        // closed and physics off.
        if (showRound > RoundCnt)
        {
            return;
        }

        m_roundText.Enabled = true;
        roundBegin.Active = true;
        m_roundText.Color = Color.White;
        m_roundText.Text = $"Round {showRound}";
        for (int count = IntroCount; count > 0; count--)
        {
            await ShowCount(count);
        }

        SoundManager.Instance.PlayGameStart();
        m_roundText.FadeTo(0, TitleFadeSeconds);
        showRound++;
        m_OperationPanel.Active = true;
        roundBegin.Active = false;
        Simulation.IsRunning = true;
        SendRoundEvent(AnalyticDefine.MultiPlayerRoundStart);
        // Comes last, so that the clock starts only once the controls and physics are on.
        EventCenter.Broadcast(AIModeEvent.BeginCountDown, RoundSeconds);
    }

    async Task ShowCount(int count)
    {
        SoundManager.Instance.PlayCountdown(1);
        m_roundBeginText.Text = $"{count}";
        // The fade takes 0.95 seconds, inside the one-second wait, so it is over before the colour
        // goes back to white.
        m_roundBeginText.FadeTo(0, CountFadeSeconds).Eased(Ease.InQuad);
        await Delay(1);
        // Holds the intro while the capitulation panel is open; otherwise the round would start
        // beneath it.
        while (capitulatePanel.Active)
        {
            await Delay(0);
        }

        m_roundBeginText.Color = Color.White;
    }
}
