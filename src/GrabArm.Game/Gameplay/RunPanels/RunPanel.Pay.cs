namespace GrabArm;

// The pay-out and the pay card.
public abstract partial class RunPanel
{
    const int PayPerSecond = 2;

    [NodePath("payCard")] protected SceneObject payCard = null!;
    [NodePath("payCard/cntText")] protected Label payCntText = null!;
    [NodePath("payCard/timeText")] protected Label payTimeText = null!;
    [NodePath("payCard/coin/Text")] protected Label payTotalText = null!;
    [NodePath("payCard/abandon")] protected Button pyCardAbandonBtn = null!;
    [NodePath("payCard/double")] protected Button pyCardDoubleBtn = null!;

    protected int totalPay;

    bool hasPaidOut;
    bool hasTakenCoins;

    /// <summary>The coins for the work itself.</summary>
    protected abstract int WorkPay { get; }

    /// <summary>Coins on top of those for work and time.</summary>
    protected virtual int ExtraPay => 0;

    /// <summary>Pays the level as won, once: after the win page, or in its place when the level is skipped.</summary>
    public void CaculatPay()
    {
        if (hasPaidOut)
        {
            return;
        }

        hasPaidOut = true;
        End(Verdict.Won, pause: false);
        winPage.Active = false;
        PayOut();
        Report(RunMoment.PaidOut);
    }

    protected virtual void PayOut() => ShowPayCard();

    protected virtual void ShowPayCard()
    {
        int timePay = LevelTime * PayPerSecond;
        totalPay = WorkPay + timePay + ExtraPay;
        payCntText.Text = $"{WorkPay}";
        payTimeText.Text = $"{timePay}";
        payTotalText.Text = $"{totalPay}";
        payCard.Active = true;
    }

    /// <summary>Goes on from the pay card; the coins are saved by then.</summary>
    protected virtual void LeavePayCard(bool doubled) => Stage.Load("Main");

    void AddPayButtons()
    {
        OnClick(pyCardAbandonBtn, () => TakeCoins(doubled: false));
        OnClick(pyCardDoubleBtn, () => ShowVideo(RunVideo.DoublePay, () => TakeCoins(doubled: true)));
    }

    void TakeCoins(bool doubled)
    {
        if (hasTakenCoins)
        {
            return;
        }

        hasTakenCoins = true;
        Save.coin += doubled ? 2 * totalPay : totalPay;
        GameData.Instance.Save();
        LeavePayCard(doubled);
    }
}
