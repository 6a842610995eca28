/*
 * Boots the game into the arena and gives the versus tests their handles on it. Boot sets Game,
 * which the instance helpers use, while the static properties look up the current match, opponent,
 * hero and generator at each call, so they follow a scene change. StartQuietRound builds on
 * EnterArena and EndRound to reach a given round with nothing falling.
 */
using GrabArm.AIModeTest;
using GrabArm.UFO.AI;

namespace GrabArm.Tests;

/// <summary>The base of the versus tests: a game in the arena, and ways to stage a situation there.</summary>
public abstract class VersusTest : IDisposable
{
    protected static readonly Vector2 PlayerBin = new(-2, 3.7f);
    protected static readonly Vector2 AIBin = new(28, 3.7f);

    protected GameDriver Game { get; private set; } = null!;

    protected static AISceneUI Match => VersusFlow.Match;

    protected static DRAIActor Opponent => VersusFlow.Opponent;

    protected static PlayerTestAI Hero => AITestEnter.instance.player;

    protected static DRAI_ItemGenerator Generator => Stage.All<DRAI_ItemGenerator>().Single();

    public void Dispose()
    {
        // Game is still null if a test fails before it boots.
        Game?.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// The name must match exactly one template, the target object included, or Single throws.
    /// </summary>
    protected static SceneObject Drop(string item, Vector2 place) =>
        Generator.itemTemplates.Append(Generator.targetObj).Single(template => template.Name == item).Create(place);

    protected void Boot(BootOptions options) => Game = GameDriver.Boot(options);

    protected void EnterArena(BootOptions? options = null) => Boot((options ?? new()) with { Scene = AITestEnter.SceneName });

    /// <summary>Starts a round in which nothing falls and the water column rests, with the opponent at its start.</summary>
    protected void StartQuietRound(int round = 1, BootOptions? options = null)
    {
        EnterArena(options);
        Stage.Find("waterColumn")!.Active = false;
        Game.StartMatch();
        // For round 3 this ends rounds 1 and 2, waiting each time for the next to begin.
        for (int ended = 1; ended < round; ended++)
        {
            EndRound();
            Game.WaitForRound(ended + 1);
        }

        // The routines stop before the items are cleared, or they could drop new ones afterwards.
        Stage.All<RoundController>().Single().StopRoutines();
        Generator.DestroyItem();
        Game.Step(2);
    }

    protected void EndRound()
    {
        // Between rounds the flag is already false, so without this wait the one below would pass
        // at once and no round would have ended.
        Game.WaitUntil(() => AISceneUI.isBeginTime, "the round");
        Match.timeCount = 1;
        Game.WaitUntil(() => !AISceneUI.isBeginTime, "the round's end");
    }

    protected void WaitForOpponent(DRAIActor.States state) => Game.WaitUntil(() => Opponent.fsm.State == state, $"{state}");

    /// <summary>
    /// Searches the whole log, so an earlier event with the same name and parameter counts too. An
    /// empty parameter matches only a line that ends right after "Param:".
    /// </summary>
    protected bool WasSent(string name, string param = "") => Game.Log.Lines.Any(line => line.EndsWith($"EventName:{name},Param:{param}"));
}
