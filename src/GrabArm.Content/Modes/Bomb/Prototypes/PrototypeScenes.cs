/*
 * Registers the prototype scenes under their names, along with two pages. Each scene is a method
 * that returns its root objects: the robot, the arena, the bombs, whatever is to be blown up or
 * collected, and a Frame page on a canvas. The parts are wired together by name, either through a
 * path inside the page or through Neighbour, which takes the first sibling with that name and
 * throws if there is none. Renaming an object therefore means changing its lookups too.
 */
using GrabArm.BombMode;
using static GrabArm.Content.PrototypeKit;

namespace GrabArm.Content;

/// <summary>The developer scenes that each try out one idea of the bomb mode.</summary>
sealed class PrototypeScenes : ContentPack
{
    const float DisplayY = RunPanelKit.TopRow;
    /// <summary>
    /// The wall has as many rows as columns, so 4 gives 16 blocks. Keep it even, because Block
    /// halves it as an integer to centre the wall.
    /// </summary>
    const int WallColumns = 4;
    const float BlockSize = 1.6f;

    protected override void Register()
    {
        AddScene("TestBomb1", Buildings);
        AddScene("TestBomb2", Radishes);
        AddScene("TestBomb3", Wall);
        // Both scene names share one builder, so a change to Wall shows in both.
        AddScene("Wall", Wall);
        AddScene("TestBomb4", Barrier);
        AddScene("BombPro", Pro);
        AddPage("BombUI/BombEnterPanel", BombPages.Intro);
        // The page is registered without a canvas, while the scene "BombPro" puts the same page on
        // one itself.
        AddPage("BombUI/BombRunPanel", ProPage);
    }

    /// <summary>
    /// The kegs are added to the bombs' own root node. They stand in the gap between the pagoda,
    /// whose right edge is at 3.6 + 2 = 5.6, and the castle, whose left edge is at 9.6 - 2 = 7.6.
    /// The caption's 3/3 is plain text and has to match the number of buildings.
    /// </summary>
    static Template[] Buildings() =>
    [
        Robot(-5).With<Player>(),
        .. Arena(-13, 13, -5),
        BombRow(-4.6f, 4, _ => BombKit.Normal()).Add(new[] { 5.9f, 7.1f }.Select(x => BombKit.Keg().At(x, 0.68f))),
        Building("cottage", -1.2f),
        Building("pagoda", 3.6f),
        Building("castle", 9.6f),
        Frame<TestBomb1UI>(
                Words("炸掉三座建筑！火药桶会连环爆炸。", "Blow up all three buildings. Powder kegs set each other off!"),
                ProgressBar("bar", 640, 90).At(0, DisplayY).Add(Text("Text", "目标物剩余3/3", Lettering.Bold.Sized(46)).Size(560, 70)))
            .Edit<TestBomb1UI>(page =>
                (page.m_targetSlider, page.m_SliderText) = (page.Node["bar"].Get<Slider>(), Caption(page, "bar")))
            .OnScreen(),
    ];

    /// <summary>
    /// The golden radish shares x = 2.4 with the boulders and draws one order behind them, which
    /// hides it. It must stay a sibling of the stone under the name "GoldRadish", or the stone's
    /// lookup fails.
    /// </summary>
    static Template[] Radishes() =>
    [
        Robot(-4).With<Player>(),
        .. Arena(-13, 14, -4),
        Crate<BombModel2Check>(BombModel2Check.RightEdge),
        RadishKit.Pit(-5.4f, RadishKit.Plain()),
        RadishKit.Pit(-2.4f, RadishKit.Plain(), RadishKit.Explosive()),
        RadishKit.Gold().At(2.4f, 0.8f),
        Boulders<Mode2Fragment>(1.4f, 0.6f, "Default").At(2.4f, 0)
            .With<Mode2Stone>(stone => stone.GoldRadish = stone.Neighbour("GoldRadish")),
        BombRow(11.8f, 3, _ => BombKit.Normal()),
        Frame<TestBomb2UI>(
                Words("把萝卜放进木箱，赚够1000金币。\n石头里有金萝卜！", "Earn 1000 coins with radishes. A golden one hides in the stone!"),
                Counter("coins", "ui/coin", "金币:0", 440).At(0, DisplayY),
                Text("change", "", Lettering.Bold.Sized(110)).At(0, 720))
            .Edit<TestBomb2UI>(page =>
            {
                (page.m_GameText, page.m_AddText) = (Caption(page, "coins"), page.Node["change"].Get<Label>());
                (page.AdditionalColor, page.LoseColor) = (Palette.Gold, Color.Hex(0xff5b62));
            })
            .OnScreen(),
    ];

    /// <summary>
    /// The wall is 4 * 1.6 = 6.4 wide around x = 2.2, so it spans -1 to 5.4, and the bombs run
    /// leftward from -3.4. "Canvas" is the name that OnScreen gives the page's root.
    /// </summary>
    static Template[] Wall() =>
    [
        Robot(-3).With<Player>(),
        .. Arena(-13, 9, -1),
        BombRow(-3.4f, 5, _ => BombKit.Normal()),
        Node("wall", Enumerable.Range(0, WallColumns * WallColumns).Select(Block))
            .Add(
                Prop("bomb/pass-marker", Canyon.TargetOrder + 1).Wide(1.5f).Pulsing(0.08f),
                Prop("bomb/rail", Canyon.GroundOrder + 1).Tiled(WallColumns * BlockSize + 0.6f, 0.5f).At(0, -0.2f))
            .At(2.2f, 0)
            .With<Mode3Stone>(wall =>
                (wall.m_PassDoor, wall.testBomb3UI) =
                    (wall.Node["pass-marker"], wall.Neighbour("Canvas").AllInTree<TestBomb3UI>().First())),
        Frame<TestBomb3UI>(Words("炸开有门的那块砖！", "Blast away the block with the door!")).OnScreen(),
    ];

    /// <summary>
    /// The gate at x = 1.4 parts the robot and both guards from the gems, which lie from 3.8 to
    /// 11.8, and from the crate. Both guards are given that same gate. The counter's opening 5 is
    /// typed by hand and must match the number of gems.
    /// </summary>
    static Template[] Barrier() =>
    [
        Robot(-6).With<Player>(),
        .. Arena(-16, 19, -5),
        Prop("bomb/gate", Canyon.TargetOrder).Tiled(1.2f, 24).Box(1.1f, 24).At(1.4f, 12),
        Guard(-10.5f),
        Guard(-2.4f),
        Node("gems", Enumerable.Range(0, 5).Select(i =>
            LevelKit.Grabbable<Mode4Item>("gem", "bomb/gem").At(3.8f + 2 * i, 0.5f).Polygon(
                (-0.27f, -0.47f), (0.27f, -0.47f), (0.53f, -0.13f), (0.53f, 0.13f),
                (0.27f, 0.47f), (-0.27f, 0.47f), (-0.53f, 0.13f), (-0.53f, -0.13f)).Surface(0.8f))),
        Crate<BombModel4Check>(18.6f),
        Prop("bomb/portal", LevelKit.ItemOrder - 1).Spinning(-240).With<Mode4Generater>(portal =>
            (portal.playerRigibody, portal.timeBombTemplate) = (portal.Neighbour("robot").Get<RigidBody>(), BombKit.Timed())),
        Frame<TestBomb4UI>(
                Words("用定时炸弹炸掉两堆石头，再把宝石放进木箱。", "Break both stones with time bombs, then crate the gems."),
                Counter("gems", "bomb/gem", "剩余:5", 380).At(0, DisplayY))
            .Edit<TestBomb4UI>(page => page.m_GameText = Caption(page, "gems"))
            .OnScreen(),
    ];

    /// <summary>
    /// The robot gets no Player here, unlike in the other scenes. The bombs repeat in fours: 0 is
    /// thrown, 1 is not, 2 is thrown and splits, 3 only splits. Eight bombs thus hold each kind
    /// twice.
    /// </summary>
    static Template[] Pro() =>
    [
        Node("BombProEnter").With<BombProEnter>(),
        Robot(-3),
        .. Arena(-19, 9, -1),
        BombRow(-3, 8, i => BombKit.Debris(isThrown: i % 2 == 0, splits: i % 4 >= 2)),
        BombTargets.Holder("ItemRoot", 2.4f, 0, BombTargets.PixelTarget()),
        ProPage().OnScreen(),
    ];

    static Template ProPage() => Frame<BombProPage>(Words("把目标炸到只剩一成！", "Blast away nine tenths of the target!"));

    static Label Caption(PrototypePage page, string widget) => page.Node[$"{widget}/Text"].Get<Label>();

    static Template Building(string picture, float x) =>
        BombTargets.Fragile($"targets/{picture}", 4, Explodable.ShatterType.Voronoi, 28).At(x, 1.95f).With<Model1TargetBuilding>();

    /// <summary>
    /// Blocks fill the wall row by row from the bottom left. Index 0 gives (-2 + 0.5, 0 + 0.5) *
    /// 1.6 = (-2.4, 0.8), and index 15 gives (1.5, 3.5) * 1.6 = (2.4, 5.6). Both divisions are
    /// meant to drop the remainder.
    /// </summary>
    static Template Block(int index) =>
        BombTargets.Fragile("brick-block", BlockSize, Explodable.ShatterType.Voronoi, 6).With<Mode3Fragment>()
            .At((new Vector2(index % WallColumns - WallColumns / 2, index / WallColumns) + new Vector2(0.5f)) * BlockSize);

    /// <summary>Time bombs reach only the layer "item".</summary>
    static Template Guard(float x) =>
        Boulders<Mode4Fragment>(1.1f, 0, "item").At(x, 0).With<Mode4Stone>(stone => stone.obj = stone.Neighbour("gate"));
}
