using GrabArm.AIModeTest;
using GrabArm.UFO.AI;

namespace GrabArm.Playtest;

/// <summary>The way into a versus match and through its sheets.</summary>
public static class VersusFlow
{
    /// <summary>A round with its intro.</summary>
    public const float LongestRound = 130;

    public static AISceneUI Match => Stage.All<AISceneUI>().First();

    public static DRAIActor Opponent => Stage.All<DRAIActor>().First();

    public static void OpenVersusPage(this GameDriver game)
    {
        game.Tap("MainPanel/btnMultiPlayer");
        game.Tap("functionDevPanel/**/playRobotBtn");
        game.WaitFor("MultiPlayerPanel");
        game.Wait(0.5f);
    }

    /// <summary>Goes from the home page to the tutorial, by the free entry while there is one.</summary>
    public static void EnterVersus(this GameDriver game)
    {
        game.OpenVersusPage();
        game.Tap(game.Save.IsFreeMultiPlayer ? "MP_firstFreeBtn" : "MP_unLockBtn");
        game.WaitForScene(AITestEnter.SceneName);
    }

    /// <summary>Leafs through the tutorial and waits out the first intro.</summary>
    public static void StartMatch(this GameDriver game)
    {
        game.Tap("grade/NextBtn");
        game.Tap("grade/startBtn");
        game.WaitForRound(1);
    }

    public static void WaitForRound(this GameDriver game, int round) =>
        game.WaitUntil(() => AISceneUI.GetCurRound == round && AISceneUI.isBeginTime, $"round {round}", round * LongestRound);

    public static void WaitForVersusResult(this GameDriver game)
    {
        game.WaitFor("SettlementPanel/btnNode", AISceneUI.RoundCnt * LongestRound);
        game.Wait(1);
    }
}
