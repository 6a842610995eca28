/*
 * Binds the shared run panel, with its steps and time, to the running restaurant level. Its
 * properties read the level straight from DiningRoomEnter.instance, so that must be set before the
 * panel is used. Events drive the rest: they steer the guide arrows and pause or resume play, and
 * the panel itself broadcasts one on a timeout and one on reopening. A win or a loss hides the
 * arrows before the base class takes over.
 */
namespace GrabArm;

/// <summary>The run panel of the restaurant. This file has the running level; the other one the pay-out and the analytics.</summary>
public sealed partial class DiningRoomRunPanel : StepsRunPanel
{
    const float ArrowOffset = 100;
    const float AnswerHeight = 120;

    [NodePath("arrows")] SceneObject arrows = null!;
    [NodePath("arrows/arrow")] ParticleEmitter arrow = null!;
    [NodePath("arrows/glow")] ParticleEmitter glow = null!;

    public override int LevelType => Level.enterType;

    protected override float TimeAllowed => Level.data.levelTime;

    protected override int WalkCount { get => Level.walkCount; set => Level.walkCount = value; }

    protected override string MoreStepsCaption => MainPanel.ChangeLanguage("获取步数+99", "acquire step");

    protected override int LosePageDelay => 1500;

    protected override float FailureVolume => 0.7f;

    protected override bool ReplayClicks => true;

    protected override SceneObject WinCamera => SceneObjectNamed("winCameraParent").Children[DiningRoomEnter.GetLevelIndex(LevelType)];

    static DiningRoomEnter Level => DiningRoomEnter.instance;

    public override void ChangeWalkCnt(int addCount)
    {
        if (GameData.Instance.useTimeAndWalk)
        {
            Log.Info($"步数增加：{addCount}");
        }

        base.ChangeWalkCnt(addCount);
    }

    public void PauseContiueDiningRoom(bool isPause)
    {
        Log.Info(isPause ? "游戏暂停" : "游戏继续");
        PauseGame(isPause);
        // Resuming closes the pause page, while pausing leaves it as it was, so the pause for
        // running out of steps does not bring the page up by itself.
        pausePage.Active &= isPause;
    }

    public void SetGuideArrows(DiningRoomArrows direction)
    {
        if (direction == DiningRoomArrows.None)
        {
            // Only the looping ends here; the arrows object stays active, unlike the hiding on a
            // win or a loss.
            arrow.Loops = glow.Loops = false;
        }
        else if (direction is DiningRoomArrows.Left or DiningRoomArrows.Right && Verdict == Verdict.None)
        {
            // Reached only for left or right while there is no verdict yet, so a late event can't
            // bring the arrows back over a result.
            bool isRight = direction == DiningRoomArrows.Right;
            arrows.AnchoredPosition = arrows.AnchoredPosition with { X = isRight ? ArrowOffset : -ArrowOffset };
            arrows.LocalRotation = isRight ? 90 : 270;

            // Hiding it first clears the particles that still fly the other way.
            arrows.Active = false;
            arrows.Active = arrow.Loops = glow.Loops = true;
        }
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        this.Listen<DiningRoomArrows>(DiningRoomEvent.SetGuideArrows, SetGuideArrows);
    }

    protected override void ListenToPause() => this.Listen<bool>(UIEvent.Pause, PauseContiueDiningRoom);

    protected override void InitRunPanel()
    {
        base.InitRunPanel();
        bool countsDown = Level.Goal == DiningRoomGoal.Count;
        languageDesc = countsDown ? MainPanel.ChangeLanguage("剩余 ", "residue ") : MainPanel.ChangeLanguage("收集", "collect");
        // With a target of 5, a count level starts its box at 5 remaining; the other goals start
        // at 0 collected.
        RefreashBox(countsDown ? Level.data.play01TargetCount : 0);
        arrows.Active = false;
    }

    protected override void TipsShow()
    {
        if (!Level.Goal.HasAnswer())
        {
            ShowTipText(Level.GoalText);
            return;
        }

        imgTips.ShowOnly(null);
        // Rows and fruit are paired by position and the shorter list ends the loop, so a fruit
        // beyond the last row isn't shown.
        foreach (var (row, fruit) in imgTips.Children.Zip(Level.challenge.food04TargetList))
        {
            DiningRoomFoodChallenge.SetSpriteSize(DiningRoomFoodChallenge.GetPrefabsSprite(fruit.name), row["icon"], AnswerHeight);
            row["icon/num"].Get<Label>().Text = fruit.Caption;
            row.Active = true;
        }

        (btnTipMask.Node.Active, imgTips.Active, txtTip.Node.Active) = (true, true, false);
    }

    /// <summary>
    /// Running out of time sends the event that a full ice cream cone also sends, rather than
    /// deciding a loss here.
    /// </summary>
    protected override void OnTimeOut() => EventCenter.Broadcast(DiningRoomEvent.GameFinal);

    protected override void OnOutOfSteps()
    {
        PauseContiueDiningRoom(true);
        base.OnOutOfSteps();
    }

    protected override void OnWon()
    {
        arrows.Active = false;
        base.OnWon();
    }

    protected override void OnLost()
    {
        arrows.Active = false;
        loseGetText.Text = MainPanel.ChangeLanguage("获取时间", "acquire time");
        base.OnLost();
    }

    protected override void Reopen()
    {
        base.Reopen();
        EventCenter.Broadcast(DiningRoomEvent.ResetBell);
    }
}
