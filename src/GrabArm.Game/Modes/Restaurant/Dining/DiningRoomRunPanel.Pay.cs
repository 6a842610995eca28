/*
 * Prices what the level's check zone holds, leads the player on from the pay card and sends the
 * mode's analytics. Leaving the pay card stores the raised level number first, then either shows
 * the last-level page or spends energy and loads the main scene. That page's confirm button uses
 * the same energy check. Event labels are built from the running level, so its entry object must
 * still exist when a moment or a video is reported.
 */
namespace GrabArm;

// What a restaurant level pays, the way on from there, and what is reported.
public sealed partial class DiningRoomRunPanel
{
    const int PayPerFruit = 100;
    const int FinePerDamage = 50;

    /// <summary>The page that says that the last level has been played.</summary>
    [NodePath("tips")] SceneObject tips = null!;
    [NodePath("tips/btnSure")] Button btnSure = null!;
    [NodePath("tips/btnBackHome")] Button btnBackHome = null!;

    protected override int ReportedLevel => Save.diningRoomCurLevel;

    protected override int WorkPay
    {
        get
        {
            // With 5 counted fruit and 2 damaged ones the pay is 5 * 100 - 2 * 50 = 400; a colours
            // level takes its count from the other counter.
            var zone = Level.checkPot;
            int count = Level.Goal == DiningRoomGoal.Colours ? zone.GetHaveItemCnt() : zone.GetItemCnt();
            return count * PayPerFruit - zone.GetItemDamageCnt() * FinePerDamage;
        }
    }

    protected override void AddBtnOnClick()
    {
        base.AddBtnOnClick();
        OnClick(btnSure, () => Stage.Load(TrySpendEnergy() ? "Loading" : "Main"));
        OnClick(btnBackHome, () =>
        {
            ADManager.Instance.StopRecord();
            Stage.Load("Main");
        });
    }

    protected override void LeavePayCard(bool doubled)
    {
        // Raised before the save so that the new number is stored; ReportedLevel reads the same
        // field and gives the next level from here on.
        Save.diningRoomCurLevel++;
        GameData.Instance.Save();
        if (doubled && Level.enterLv == TableManager.Instance.tab.DiningRoomLevelDataBylvId.Count)
        {
            (payCard.Active, tips.Active) = (false, true);
        }
        else
        {
            TrySpendEnergy();
            Stage.Load("Main");
        }
    }

    protected override void Report(RunMoment moment)
    {
        switch (moment)
        {
            case RunMoment.PaidOut:
                SendEvent(AnalyticDefine.DiningRoomClose, Level.enterLv);
                break;
            case RunMoment.GaveUp:
                SendEvent(AnalyticDefine.DiningRoomPaseBackHome, MapLevel);
                break;
            case RunMoment.ReplayedAfterLoss:
                SendEvent(AnalyticDefine.DiningRoomLoseAgain, Level.enterLv);
                break;
            case RunMoment.StepsOffered:
                SendEvent(AnalyticDefine.DiningRoomMode, Level.enterStr + "增加步数界面展示");
                break;
            case RunMoment.StepsDeclined:
                SendEvent(AnalyticDefine.DiningRoomMode, Level.enterStr + "增加步数界面关闭");
                break;
        }
    }

    protected override (string Name, string Param) LabelsOf(RunVideo video) =>
        (AnalyticDefine.DiningRoomMode, Level.enterStr + ActionOf(video));

    static string ActionOf(RunVideo video) => video switch
    {
        RunVideo.ExtraTime => "失败视频增加时间",
        RunVideo.StepsAfterLoss => "失败视频增加步数",
        RunVideo.ExtraSteps => "增加步数",
        _ => "视频双倍领取金币",
    };

    static bool TrySpendEnergy()
    {
        var game = GameData.Instance;
        // Read before the energy is taken, so the result tells whether this payment was made, not
        // whether another could be.
        bool canPay = game.CanPayLevelPower;
        if (canPay)
        {
            game.LosePower(game.levelPower);
        }

        return canPay;
    }
}
