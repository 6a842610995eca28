/*
 * Fits the shared run panel to the block puzzle, taking time, pay, tip picture and report labels
 * from the level held by PileBlockEnter.
 */
namespace GrabArm;

/// <summary>The run panel of the block puzzle. Its tip is a picture of the finished model.</summary>
public sealed class PileBlockRunPanel : MapRunPanel
{
    const int PayPerLevel = 200;
    const float TipHeight = 400;

    protected override float TimeAllowed => PileBlockEnter.instance.data.levelTime;

    /// <summary>
    /// Grows with the level: level 3 pays 600.
    /// </summary>
    protected override int WorkPay => Level * PayPerLevel;

    static int Level => PileBlockEnter.instance.enterLv;

    protected override void InitRunPanel()
    {
        base.InitRunPanel();
        txtTip.Node.Active = false;
        // The pictures must stand in level order, as child 0 belongs to level 1.
        foreach (var (index, tip) in imgTips.Children.Index())
        {
            tip.Active = index + 1 == Level;
            MainPanel.SetSpriteSizeByHeight(tip.Get<Image>().Sprite!, tip, TipHeight);
        }
    }

    protected override void PayOut()
    {
        // Only the newest level moves progress on: with a current level of 3, replaying level 2
        // still pays but unlocks nothing.
        if (Save.pileBlockCurLevel == Level)
        {
            Save.pileBlockCurLevel++;
        }

        base.PayOut();
        GameData.Instance.Save();
    }

    protected override void Report(RunMoment moment) => PuzzleLabels.Report(AnalyticDefine.PileBlockMode, Level, moment);

    protected override (string Name, string Param) LabelsOf(RunVideo video) =>
        (AnalyticDefine.PileBlockMode, PuzzleLabels.Of(Level, video));
}
