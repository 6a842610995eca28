/*
 * Plays one versus match through the game's own buttons, from the home page into the arena and
 * back, and throws unless it is won with four skills seen in use. A Duelist does the playing, and
 * the callback it is given inspects both sides and crosses skills off a shared set. The last check
 * reads the coins after a restart, so it covers what was saved and not only what was in memory.
 */
using GrabArm.AIModeTest;

namespace GrabArm.Playtest;

/// <summary>A whole versus match, from the home page and back, won with every skill in use.</summary>
public sealed class VersusSolutions : SolutionSet
{
    public override string Group => "versus";

    public override IEnumerable<Solution> Benches => Solutions;

    public override IEnumerable<Solution> Solutions => [new("match", new() { Save = Saves.AtLevel(2) }, PlayMatch)];

    public static void PlayMatch(GameDriver game)
    {
        int coinsBefore = game.Save.coin;
        game.EnterVersus();
        game.Require(Screen.Orientation == Orientation.Landscape, "The arena is not in landscape.");
        game.StartMatch();

        var (match, opponent, player) = (VersusFlow.Match, VersusFlow.Opponent, AITestEnter.instance.player);
        // Names leave this set as their skill is noticed, so whatever remains after the match was
        // not seen.
        var unused = new HashSet<string> { "claw", "suction", "punch", "web" };
        void Note(string skill, bool isInUse) => unused.RemoveWhere(name => isInUse && name == skill);
        new Duelist(game).PlayUntil(() =>
        {
            Note("claw", PlayerTestAI.isGrabItem);
            Note("suction", player.Isadsorb);
            // A punch counts only while the opponent is dizzy, so a swing without effect leaves
            // the name in the set.
            Note("punch", player.fsm.State == PlayerTestAI.States.Punch && opponent.IsDizziness);
            // The web is recognised by its effect, a speed above zero but below the configured
            // one. An opponent at zero speed does not count.
            Note("web", opponent.m_AIPath.maxSpeed is > 0 and var speed && speed < AIConfig.moveSpeed);
            return AISceneUI.curRound == 0;
        });
        game.Require(unused.Count == 0, $"The match went by without: {string.Join(", ", unused)}.");

        game.WaitForVersusResult();
        game.Require(game.Shows("winPage") && match.gameScore > 0, $"The match was lost, {match.PlayerTotal} to {match.AITotal}.");
        game.Tap("btnNode/exitBtn");
        game.WaitForScene("Main");
        game.Require(game.Shows("MainPanel") && Screen.Orientation == Orientation.Portrait, "The home page is not back in portrait.");
        // Each point is worth 10 coins, so a score of 3 must raise the saved total by exactly 30.
        game.Require(game.Restart().Save.coin == coinsBefore + 10 * match.gameScore, "The match's coins were not saved.");
    }
}
