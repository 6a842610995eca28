/*
 * Spends a budget of grabs and offers more of them for a video. Each call of ChangeWalkCnt ends,
 * while the budget is on, in CheckWalkCnt, which shows the count, opens the offer page at one step
 * left and, below zero, leads through OnOutOfSteps to the lose page. A video watched from either
 * page ends in RefillSteps. The time between OnCreate and OnDestroy is reported as well.
 */
namespace GrabArm;

/// <summary>
/// The run panel of a mode with a budget of grabs, which is only spent while <see cref="GameData.useTimeAndWalk"/> is on.
/// </summary>
public abstract class StepsRunPanel : CountingRunPanel
{
    const int FewSteps = 4;
    const int ExtraSteps = 99;

    [NodePath("walkCnt/Text")] protected Label walkCntText = null!;
    [NodePath("lose/getTime/Text")] protected Label loseGetText = null!;
    [NodePath("addWalkPage")] protected SceneObject addWalkPage = null!;
    [NodePath("addWalkPage/addWalkBtn")] protected Button addWalkBtn = null!;
    [NodePath("addWalkPage/closeWalkBtn")] protected Button closeWalkBtn = null!;
    [NodePath("addWalkPage/imgPlayer")] protected Image WalkImgPlayer = null!;

    float lvGameTime;

    /// <summary>The steps left, which the mode's entry keeps.</summary>
    protected abstract int WalkCount { get; set; }

    /// <summary>The level number under which the time spent on this page is reported.</summary>
    protected abstract int ReportedLevel { get; }

    /// <summary>The lose page's button when the steps have run out.</summary>
    protected abstract string MoreStepsCaption { get; }

    /// <summary>
    /// Zero makes Later run ShowWinPage directly, inside SetWin and before OnWon.
    /// </summary>
    protected override int WinPageDelay => 0;

    /// <summary>
    /// End then only hides the controls and does not call PauseGame, so the world keeps moving.
    /// </summary>
    protected override bool PausesOnWin => false;

    protected override bool PausesOnLoss => false;

    public override void ChangeWalkCnt(int addCount)
    {
        base.ChangeWalkCnt(addCount);
        if (GameData.Instance.useTimeAndWalk)
        {
            WalkCount += addCount;
            CheckWalkCnt();
        }
    }

    protected override void OnCreate()
    {
        lvGameTime = Time.Real;
        base.OnCreate();
        // Adding nothing spends nothing, but it runs the check, so the figure is shown from the
        // start.
        ChangeWalkCnt(0);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        float seconds = Time.Real - lvGameTime;
        SendEvent($"Lv{ReportedLevel}", seconds);
        Log.Info($"真正时间{seconds}");
    }

    protected override void AddBtnOnClick()
    {
        base.AddBtnOnClick();
        // Listed here so that a verdict hides the offer and IsCovered counts it.
        LevelPages.Add(addWalkPage);
        OnLevelClick(addWalkBtn, () => ShowVideo(RunVideo.ExtraSteps, () =>
        {
            CloseLevelPage(addWalkPage);
            RefillSteps();
        }), ReplayClicks);
        OnLevelClick(closeWalkBtn, () =>
        {
            CloseLevelPage(addWalkPage);
            Report(RunMoment.StepsDeclined);
        });
    }

    protected override void OfferSecondChance()
    {
        // A count of zero or more means that the steps did not cause the loss, so the base offers
        // time instead.
        if (WalkCount >= 0)
        {
            base.OfferSecondChance();
            return;
        }

        ShowVideo(RunVideo.StepsAfterLoss, () =>
        {
            Log.Info("增加步数");
            // Reopen has to clear the verdict, or PauseGame would refuse to resume.
            Reopen();
            RefillSteps();
        });
    }

    protected virtual void OnOutOfSteps()
    {
        SetLose();
        loseGetText.Text = MoreStepsCaption;
        Report(RunMoment.StepsOffered);
    }

    void RefillSteps()
    {
        // Clearing first makes the refill exact: from 1 or from -1 the count ends at 99, not at
        // 100 or 98.
        WalkCount = 0;
        ChangeWalkCnt(ExtraSteps);
    }

    void CheckWalkCnt()
    {
        // With 4 left the figure is white, with 3 it is red, and -1 is shown as 0. A count of 0
        // neither loses the level nor opens the offer.
        ShowFigure(walkCntText, Math.Max(WalkCount, 0), isWarning: WalkCount < FewSteps);
        if (WalkCount < 0)
        {
            // The step that ran out may also have won the level.
            After(0, () =>
            {
                if (Verdict == Verdict.None)
                {
                    OnOutOfSteps();
                }
            });
        }
        else if (WalkCount == 1 && Verdict == Verdict.None)
        {
            OpenLevelPage(addWalkPage);
            MainPanel.LoadPlayerImage(WalkImgPlayer);
            Report(RunMoment.StepsOffered);
        }
    }
}
