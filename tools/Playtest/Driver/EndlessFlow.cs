namespace GrabArm.Playtest;

/// <summary>The way through the endless tower's pages.</summary>
public static class EndlessFlow
{
    const int MostDeals = 200;

    /// <summary>A player who has had the tutorial, at the start page of a run.</summary>
    public static BootOptions Veteran => new() { Scene = EndLessDefine.Scene, Save = save => save.IsEndLessGuide = false };

    public static EndLessRunPanel Panel => Stage.All<EndLessRunPanel>().Single();

    public static EndLessSkillPanel SkillPanel => Stage.All<EndLessSkillPanel>().Single();

    public static EndLessSpawnPoint Rig => Stage.All<EndLessSpawnPoint>().Single();

    public static IEnumerable<EndLessNormalItem> Placed => Stage.All<EndLessNormalItem>().Where(item => item.Node.Layer == "target");

    /// <summary>Goes from the home page to the start page of a run.</summary>
    public static void EnterEndless(this GameDriver game)
    {
        game.Tap("MainPanel/btnEndlessMode");
        game.WaitForScene(EndLessDefine.Scene);
    }

    public static void StartRun(this GameDriver game)
    {
        game.Tap("enterPageBtn");
        game.WaitFor("joystick");
    }

    /// <summary>Fills the power bar by video, which opens the skill draw.</summary>
    public static void ChargeByVideo(this GameDriver game)
    {
        game.Tap("powerSlideraddPowerBtn");
        game.Tap("powerPageAddBtn");
        game.WaitFor("EndLessSkillPanel");
    }

    /// <summary>Runs the open draw's lottery and returns the skill that it lands on.</summary>
    public static EndLessModeSkillType RunLottery(this GameDriver game)
    {
        game.Tap("startLotteryBtn");
        game.WaitFor("EndLessSkillPanel/awardNode");
        game.Wait(0.4f);
        return (EndLessModeSkillType)SkillPanel.skillIdList[SkillPanel.curRandomskId];
    }

    /// <summary>Draws by video until the lottery lands on a skill, and leaves the page open there.</summary>
    public static void DrawUntil(this GameDriver game, EndLessModeSkillType skill)
    {
        for (int deals = 0; ; deals++)
        {
            game.Require(deals < MostDeals, $"The lottery never lands on {skill}.");
            game.ChargeByVideo();
            if (SkillPanel.skillIdList.Contains((int)skill) && game.RunLottery() == skill)
            {
                return;
            }

            game.Tap("closeBtn");
        }
    }

    public static void TakeSkill(this GameDriver game, EndLessModeSkillType skill)
    {
        game.DrawUntil(skill);
        game.Tap("awardSingleBtn");
    }

    /// <summary>Stops the sliding magic block as it passes an x.</summary>
    public static EndLessMagicBlock StopMagicBlockAt(this GameDriver game, float x)
    {
        var block = Stage.All<EndLessMagicBlock>().Single(candidate => !candidate.isStop);
        game.WaitUntil(() => MathF.Abs(block.Node.Position.X - x) < 0.06f, "the magic block to pass");
        game.Tap("magicBlockOnclikPage");
        return block;
    }

    /// <summary>Taps the floating chest and opens boxes until the free ones are spent.</summary>
    public static void OpenFreeTreasure(this GameDriver game)
    {
        game.Tap("PopUpCanvas/TreasureBox");
        game.WaitFor("TreasurePanel");
        for (int box = 1; !game.Shows("TreasurePanel/awardNode"); box++)
        {
            game.Tap($"boxList/box{box}");
        }
    }

    /// <summary>Declines the revival and waits for the result page's buttons.</summary>
    public static void EndRun(this GameDriver game)
    {
        game.Tap("loseOverBtn");
        game.WaitFor("BtnNodeTrans");
        game.Wait(0.5f);
    }
}
