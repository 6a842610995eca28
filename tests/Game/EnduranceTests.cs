/*
 * Looks for leaks by playing through the modes again and again and comparing what is left in the
 * home scene. VisitEveryMode makes one round, and Leftovers counts event listeners, voices, timer
 * tasks and scene objects after it. The counts must match exactly, while memory may grow by at
 * most 1 MiB.
 */
using System.Collections;
using System.Reflection;

namespace GrabArm.Tests;

public sealed class EnduranceTests
{
    const long MemoryTolerance = 1 << 20;

    [Fact]
    public void AHundredSceneChangesLeaveNothingBehind()
    {
        using var game = GameDriver.Boot(new() { Save = Saves.AtLevel(31) });

        // One round first, so that everything which is loaded for good has been.
        VisitEveryMode(game);
        var (early, earlyMemory) = (Leftovers(), GC.GetTotalMemory(forceFullCollection: true));
        for (int round = 0; round < 4; round++)
        {
            VisitEveryMode(game);
        }

        Assert.Equal(early, Leftovers());
        Assert.InRange(GC.GetTotalMemory(forceFullCollection: true) - earlyMemory, long.MinValue, MemoryTolerance);
    }

    /// <summary>Three scene changes for each of the ten scenes. Each is left in mid-play, with its timers and sounds running.</summary>
    static void VisitEveryMode(GameDriver game)
    {
        foreach (int level in new[] { 2, 11, 16, 22, 17, 18, 19 })
        {
            GameData.Instance.EnterGame(level);
            game.StartLevel();
            PlayAndLeave();
        }

        foreach (string scene in new[] { "EndLess", "Bomb", "MultiPlayer" })
        {
            GameData.Instance.EnterLoadingScene(scene);
            game.WaitForScene(scene);
            PlayAndLeave();
        }

        // Gives timers and sounds from the last scene time to run out before they are counted.
        game.Wait(10);

        void PlayAndLeave()
        {
            game.PressKey(Key.Enter);
            game.Wait(1.5f);
            (GameDefine.SCENE_NAME, Screen.Orientation) = ("Main", Orientation.Portrait);
            Stage.Load("Main");
            game.WaitForScene("Main");
        }
    }

    /// <summary>
    /// One event key holds a single combined delegate, so its invocation list is summed to count
    /// the listeners.
    /// </summary>
    static (int Listeners, int Voices, int Tasks, int Objects) Leftovers() => (
        Private<IDictionary>(typeof(EventCenter), null, "m_EventTable").Values.Cast<Delegate>().Sum(listener => listener.GetInvocationList().Length),
        Mixer.Voices.Count(),
        Private<HashSet<int>>(typeof(DiningRoomTimer), DiningRoomTimerSys.Instance.Pt, "tidLst").Count,
        Stage.Roots.Sum(root => root.Tree().Count()));

    /// <summary>
    /// Fields are found by name, so renaming one of them makes this throw. The owner is null for a
    /// static field.
    /// </summary>
    static T Private<T>(Type type, object? owner, string field) =>
        (T)type.GetField(field, BindingFlags.Instance | BindingFlags.Static | BindingFlags.NonPublic)!.GetValue(owner)!;
}
