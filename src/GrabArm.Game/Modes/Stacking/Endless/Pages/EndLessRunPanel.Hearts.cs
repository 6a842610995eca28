/*
 * Keeps the round clock and the hearts, and handles defeat and revival. RunClock takes off whole
 * seconds and RefeshTime displays them; at zero a heart is lost, and UpdateHpNew then starts a new
 * round or, with no hearts left, ends in GameDefeat. Other parts reach this code through the
 * events hooked up in SetUpClockAndHearts. The clock stands still while any EndLessHolds reason
 * holds, because that broadcast sets isStop.
 */
namespace GrabArm;

// The round clock, the hearts and the revive page.
public sealed partial class EndLessRunPanel
{
    const int FullHearts = 3;
    const float BonusSeconds = 20;
    const float UrgentSeconds = 5;
    const float UrgentScale = 1.25f;

    /// <summary>The hearts lost in this run.</summary>
    public static int LoseHpCtn;

    [NodePath("clock/Text")] public Label clockText = null!;
    [NodePath] public Label endTimer = null!;
    [NodePath("hearts/Text")] public Label hpText = null!;
    [NodePath] public SceneObject hpListNode = null!;
    [NodePath] public Image losehpImage = null!;
    [NodePath] public SceneObject loseNode = null!;
    [NodePath] public Button loseContinueBtn = null!;
    [NodePath] public Button loseOverBtn = null!;

    /// <summary>The seconds left in the round.</summary>
    public float timeCount = EndLessDefine.ITEM_STAY_INTERVAL;
    public float timer;
    public bool isStop = true;
    public int hP = FullHearts;

    Sprite? hpSprite;
    Sprite? losehpSprite;

    public void PauseTime(bool stop) => isStop = stop;

    /// <summary>Begins a new round. Time won by a skill is kept.</summary>
    public void ResetTime()
    {
        timer = 0;
        // The longer time wins: 12 seconds left become 40, while 55 stay 55. The result is at
        // least 40, so the refresh below can't cost another heart.
        timeCount = MathF.Max(timeCount, EndLessDefine.ITEM_STAY_INTERVAL);
        RefeshTime();
    }

    public void NextRoundAddTime()
    {
        // Added at once to the current round: 30 seconds become 50, and a reset right after that
        // keeps the 50.
        timeCount += BonusSeconds;
        RefeshTime();
    }

    public void AddHP() => AddHP(1);

    /// <summary>
    /// There is no upper limit on this path, so 3 hearts can become 4. A gain also goes through
    /// ResetTime and lifts the clock to at least 40 seconds.
    /// </summary>
    public void AddHP(int n) => UpdateHpNew(hP + n);

    public void LoseHp()
    {
        UpdateHpNew(hP - 1);
        EventCenter.Broadcast(EndLessModeEvent.UnderAttackShowUI);
    }

    public void UpdateHpNew(int n)
    {
        hP = Math.Max(0, n);
        hpText.Text = $"{hP}";
        if (hP > 0)
        {
            ResetTime();
        }
        else
        {
            GameDefeat();
        }
    }

    /// <summary>Sets the hearts, at most three, on the row of icons instead of the counter.</summary>
    public void UpdateHp(int n)
    {
        // Unlike UpdateHpNew, this leaves the clock and the counter text alone. With 2 hearts,
        // icons 0 and 1 are full and the rest show the lost sprite.
        hP = Math.Clamp(n, 0, FullHearts);
        foreach (var (index, icon) in hpListNode.Children.Index())
        {
            icon.Get<Image>().Sprite = index < hP ? hpSprite : losehpSprite;
        }

        if (hP == 0)
        {
            GameDefeat();
        }
    }

    static void GiveUp()
    {
        AnalyticManager.Instance.SendEvent(AnalyticDefine.EndLessRevivePageClose, "");
        UIManager.instance.ClosePage(UIName.EndLessRunPanel);
        UIManager.instance.OpenPage(UIName.EndLessStatementPanel);
    }

    void SetUpClockAndHearts()
    {
        LoseHpCtn = 0;
        (hpSprite, losehpSprite) = (hpListNode.Children[0].Get<Image>().Sprite, losehpImage.Sprite);
        this.Listen(EndlessModeUIEvent.CalibrationTime, ResetTime);
        this.Listen(EndlessModeUIEvent.LoseHp, LoseHp);
        this.Listen(EndlessModeUIEvent.EndLessAddHp, AddHP);
        this.Listen(EndlessModeUIEvent.EndLessADDTimeNextRound, NextRoundAddTime);
        this.Listen<bool>(EndlessModeUIEvent.RunPanelPause, PauseTime);
        loseContinueBtn.OnTap(() =>
            ADManager.Instance.ShowVideoAd(Revive, AnalyticDefine.EndLessMode, AnalyticDefine.EndLessRevivePageAquireHp));
        loseOverBtn.OnTap(GiveUp);
    }

    void RunClock()
    {
        // A stopped clock gathers no time, because isStop is tested before the addition.
        if (!isStop && (timer += Time.Delta) >= 1)
        {
            // Subtracting 1 instead of clearing keeps the remainder: 0.98 plus a frame of 0.05
            // takes off one second and leaves 0.03.
            timer--;
            timeCount--;
            RefeshTime();
        }
    }

    void RefeshTime()
    {
        bool isUrgent = timeCount <= UrgentSeconds;
        clockText.Text = endTimer.Text = $"{timeCount}";
        clockText.Color = isUrgent ? Color.Red : Color.White;
        clockText.Node.Scale = new(isUrgent ? UrgentScale : 1);
        endTimer.Node.Active = isUrgent;
        // Plays on each refresh from 5 seconds down, so once per second as the clock runs.
        if (isUrgent)
        {
            SoundManager.Instance.PlayCountdown(1);
        }

        // The exact comparison works because the clock starts at 40 and changes here only by whole
        // seconds.
        if (timeCount == 0)
        {
            LoseHp();
        }
    }

    void GameDefeat()
    {
        // Lost stops the clock and closes the operation panel, but it is not a freezing hold, so
        // the physics keeps running.
        ShowHolding(loseNode, EndLessHold.Lost);
        AnalyticManager.Instance.SendEvent(AnalyticDefine.EndLessRevivePageOnShow, "");
    }

    void Revive()
    {
        // Refills the hearts from 0 to 3, and with them the clock, before the hold is lifted, so
        // play resumes with a full round.
        AddHP(FullHearts);
        HideHolding(loseNode, EndLessHold.Lost);
    }
}
