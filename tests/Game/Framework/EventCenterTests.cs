/*
 * Checks the rules of EventCenter: one delegate type per key, removal of listeners, and broadcasts
 * that allocate nothing. The test framework makes a new instance for each test, so each one starts
 * with its own game and an empty heard list, and Dispose ends that game.
 */
namespace GrabArm.Tests;

public sealed class EventCenterTests : IDisposable
{
    readonly GameDriver game = GameDriver.Boot();
    readonly List<int> heard = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void AKeyHoldsOneSignatureUntilItsLastListenerLeaves()
    {
        EventCenter.AddListener<int>(UIEvent.win, heard.Add);
        EventCenter.AddListener<int>(UIEvent.win, heard.Add);
        AssertRefused("尝试为事件win添加不同类型的委托", () => EventCenter.AddListener<bool>(UIEvent.win, _ => { }));
        AssertRefused("移除监听错误：尝试为事件win移除不同类型的委托", () => EventCenter.RemoveListener(UIEvent.win, () => { }));
        AssertRefused("广播事件错误：事件win对应委托具有不同的类型", () => EventCenter.Broadcast(UIEvent.win));

        // Round 1 reaches both listeners and round 2 the one that is left, giving 1, 1, 2. The 9
        // goes out under another key and must not be heard. Removal works with a new delegate
        // because delegates of the same target and method are equal.
        for (int round = 1; round <= 2; round++)
        {
            EventCenter.Broadcast(GameEvent.GetAchieveMent, 9);
            EventCenter.Broadcast(UIEvent.win, round);
            EventCenter.RemoveListener<int>(UIEvent.win, heard.Add);
        }

        Assert.Equal([1, 1, 2], heard);
        // With its last listener gone the key has no signature, so the broadcast refused above now
        // passes silently.
        EventCenter.Broadcast(UIEvent.win);
        AssertRefused("移除监听错误：没有事件码win", () => EventCenter.RemoveListener<int>(UIEvent.win, heard.Add));

        static void AssertRefused(string message, Action act) => Assert.StartsWith(message, Assert.Throws<Exception>(act).Message);
    }

    [Fact]
    public void AComponentListensWhileHiddenButNotOnceDestroyed()
    {
        var listener = new SceneObject("listener").Add<TextEffect>();
        listener.Listen<int>(UIEvent.WalkCnt, heard.Add);
        listener.Node.Active = false;
        EventCenter.Broadcast(UIEvent.WalkCnt, 1);
        listener.Node.DestroyNow();
        EventCenter.Broadcast(UIEvent.WalkCnt, 2);
        Assert.Equal([1], heard);
    }

    // The stick is broadcast in every physics step.
    [Fact]
    public void BroadcastingAllocatesNothing()
    {
        EventCenter.AddListener<Vector2>(UIEvent.JoyStick, _ => { });
        // A first broadcast gets one-time costs out of the way, so the second shows what a
        // repeated one allocates, such as boxing of the vector.
        EventCenter.Broadcast(UIEvent.JoyStick, Vector2.One);
        long before = GC.GetAllocatedBytesForCurrentThread();
        EventCenter.Broadcast(UIEvent.JoyStick, Vector2.One);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
