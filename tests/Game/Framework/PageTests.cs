/*
 * Tests the page manager, the binding of fields to nodes and the toast, in a game booted afresh
 * for each test. A page is registered under a key, opened by that key and loaded from its template
 * in the catalogue during the following steps, so the game has to be stepped before the page can
 * be found. The Probe window puts its hooks and the open callbacks in one list, which shows their
 * order.
 */
namespace GrabArm.Tests;

public sealed class PageTests : IDisposable
{
    readonly GameDriver game = GameDriver.Boot();

    enum Key
    {
        Probe,
    }

    static UIManager Pages => UIManager.instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void APageIsBuiltOnceAndItsHooksRunInOrder()
    {
        AddProbeTemplate();
        Pages.RegistPage(Key.Probe, "Probe");
        Open("first");
        Open("while loading");
        // Loading ends within these two steps. The note "while loading" is missing from the
        // expected list, because an open during loading drops its callback.
        game.Step(2);
        var probe = Stage.All<Probe>().Single();
        Open("while open");
        Pages.ClosePage(Key.Probe);
        // Closing a closed page adds no second "close" to the list.
        Pages.ClosePage(Key.Probe);
        Assert.True(Pages.isLoad(Key.Probe) && !Pages.isOpen(Key.Probe));
        Open("again");
        Pages.ClosePage(Key.Probe, destroy: true);

        Assert.Equal(["init", "first", "show", "while open", "close", "again", "show", "close"], probe.Calls);
        Assert.False(Pages.isLoad(Key.Probe));

        static void Open(string note) => Pages.OpenPage(Key.Probe, page => page.Get<Probe>().Calls.Add(note));
    }

    [Fact]
    public void APageWhoseFactoryFailedCanBeOpenedLater()
    {
        Pages.RegistPage(Key.Probe, "Probe");
        Pages.OpenPage(Key.Probe);
        Assert.Single(game.ErrorsDuring(() => game.Step(2)));

        // The key stays registered after the failure, so only the template has to be added before
        // the next open.
        AddProbeTemplate();
        Pages.OpenPage(Key.Probe);
        game.WaitFor("100/Probe");
    }

    [Fact]
    public void LayersStayInOrderWhateverOrderTheyAreAskedFor()
    {
        UIWindowType[] asked = [UIWindowType.Top3, UIWindowType.Normal, UIWindowType.Debug, UIWindowType.Fixed];
        Array.ForEach(asked, layer => Pages.GetTargetWindowRoot(layer));
        Assert.Equal(["2", "10", "100", "2000", "5000"], Pages.rootTrans.Children.Select(layer => layer.Name));
        Assert.Null(Pages.GetTargetWindowRoot((UIWindowType)3));
    }

    [Fact]
    public void FieldsBindByPathOrByTheFirstNameDepthFirstUntilANodeIsMissing()
    {
        // The one share template makes three nodes. Depth first, root/a/share comes before
        // root/share, so the bare name finds that one.
        var share = new Template("share");
        var root = new Template("root", new Template("a", share), share, new Template("win", share)).Create();
        var bound = new Bound();
        Assert.Contains("\"absent\"", Assert.Throws<NullReferenceException>(() => NodePath.LinkNode(bound, root)).Message);
        Assert.Equal(("root/win/share", "root/a/share"), (bound.ByPath?.Path, bound.ByName?.Path));
        Assert.Same(root, bound.root);
        Assert.Null(bound.Later);
    }

    [Fact]
    public void ANewToastReplacesTheOldOneAndStartsOver()
    {
        MainPanel.ShowTips("first");
        // The second toast is still up 2.8 s after the first call and gone 1.8 s after its own, so
        // a toast lasts between 1.4 and 1.8 s.
        game.Wait(1.4f);
        MainPanel.ShowTips("second");
        game.Wait(1.4f);
        Assert.Equal("second", game.TextOf("ScrollText"));
        game.Wait(0.4f);
        Assert.False(game.Shows("ScrollText"));
    }

    static void AddProbeTemplate() => Catalogue.Current.Add(Addresses.Page("Probe"), () => new Template("Probe").With<Probe>());

    sealed class Probe : BaseWindow
    {
        public List<string> Calls { get; } = [];

        public override void InitProperty() => Calls.Add("init");

        public override void OnShow() => Calls.Add("show");

        public override void OnClose() => Calls.Add("close");
    }

    sealed class Bound
    {
        [NodePath("win/share")] public SceneObject? ByPath = null;
        [NodePath(name: "share")] public SceneObject? ByName = null;
        [NodePath] public SceneObject? root = null;
        /// <summary>
        /// A node without the wanted component and a field of type int do not stop the binding. The
        /// absent node for Missing does, so Later stays null although node a exists.
        /// </summary>
        [NodePath("a")] public Image? WithoutThatComponent = null;
        [NodePath("nowhere")] public int OfAnotherType = 0;
        [NodePath("absent")] public Label? Missing = null;
        [NodePath("a")] public SceneObject? Later = null;
    }
}
