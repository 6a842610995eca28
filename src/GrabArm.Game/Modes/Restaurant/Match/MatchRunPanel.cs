/*
 * Sets the clock, target, pay and outcome of a match level through overrides of CountingRunPanel.
 * The level's figures come from MatchEnter.instance and the matches made so far from
 * CardContainer.instance; both are looked up at each use, so no copy here can go stale. When time
 * runs out, these two counts decide between winning and losing.
 */
namespace GrabArm.MatchMode;

/// <summary>The run panel of the triple match. The rack, which lies on it, announces how the level ends.</summary>
public sealed class MatchRunPanel : CountingRunPanel
{
    const int PayPerMatch = 50;

    [NodePath] Label txtTarget = null!;
    [NodePath] Label TargetScore = null!;

    public override int LevelType => Level.enterType;

    protected override float TimeAllowed => Level.data.levelTime;

    protected override bool CapsTime => false;

    protected override bool PausesForOffer => true;

    protected override string PauseButtonName => "btnPause";

    protected override int WorkPay => CardContainer.instance.MatchCnt * PayPerMatch;

    static MatchEnter Level => MatchEnter.instance;

    public override void AddTime(int value)
    {
        // Only the log line depends on a running level; the seconds go to the base class either
        // way.
        if (isRun)
        {
            Log.Info($"增加时间:{value}");
        }

        base.AddTime(value);
    }

    protected override void InitRunPanel()
    {
        base.InitRunPanel();
        languageDesc = MainPanel.ChangeLanguage("分数 ", "score ");
        RefreashBox(0);
        txtTarget.Text = MainPanel.ChangeLanguage("目标", "target");
        // The goal is stored as a number of matches, so it is multiplied by the score of one match
        // before it is shown as a target score.
        TargetScore.Text = $"{Level.data.MatchCnt * MatchDefine.MatchScore}";
        getTime.Node.Active = false;
    }

    // The skill panel pauses the game too, and must stay up when it is the one that asks.
    protected override void ShowControls(bool show)
    {
        base.ShowControls(show);
        if (IsCovered || Verdict != Verdict.None)
        {
            UIManager.instance.ClosePage(MatchUIName.MatchSkillPanel);
        }
        else if (show)
        {
            UIManager.instance.OpenPage(MatchUIName.MatchSkillPanel);
        }
    }

    protected override void TipsShow() => ShowTipText(Level.GoalText);

    protected override void OnTimeOut()
    {
        // Reaching the goal exactly is a win: with a goal of 10, 9 matches lose and 10 win.
        if (CardContainer.instance.MatchCnt < Level.data.MatchCnt)
        {
            SetLose();
        }
        else
        {
            SetWin();
        }
    }

    protected override void Report(RunMoment moment) => PuzzleLabels.Report(AnalyticDefine.MatchMode, Level.enterLv, moment);

    protected override (string Name, string Param) LabelsOf(RunVideo video) =>
        (AnalyticDefine.MatchMode, PuzzleLabels.Of(Level.enterLv, video));
}
