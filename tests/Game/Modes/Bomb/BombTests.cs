/*
 * Checks the bombs of a running level: what sets each kind off, how far it reaches, which can be
 * thrown, and how the carrier refills the basket. Playing starts a level and has to come first,
 * because Drop, OverTarget and the other lookups read the current stage. Drop copies a bomb from
 * its mould, lets it fall a measured height and returns it just after landing. The last two tests
 * check the level table, the cut pictures and the scene for rules that the mode's code relies on.
 */
using GrabArm.BombMode;
using static GrabArm.BombMode.BombLevelSvc;

namespace GrabArm.Tests;

/// <summary>The bombs, their dispenser and the throw.</summary>
public sealed class BombTests
{
    /// <summary>A fall of this height ends at about 2 units a second, and one of <see cref="High"/> at more than 4.</summary>
    const float Low = 0.3f;
    /// <summary>
    /// At this height even the bombs that need a hard knock go off, provided they land where they
    /// are meant to.
    /// </summary>
    const float High = 2;
    /// <summary>
    /// An x where a dropped bomb meets the ground and not the target.
    /// </summary>
    const float OpenGround = 3.55f;

    static float OverTarget => Stage.Find("target")!.Position.X;

    /// <summary>
    /// NormalBomb goes off at any touch of the target but elsewhere only after a hard fall.
    /// PointBomb needs both the target and a hard fall. DebrisBomb goes off on the target and stays
    /// whole on open ground even from High.
    /// </summary>
    [Theory]
    [InlineData("NormalBomb", true, Low, true)]
    [InlineData("NormalBomb", false, Low, false)]
    [InlineData("NormalBomb", false, High, true)]
    [InlineData("PointBomb", true, Low, false)]
    [InlineData("PointBomb", true, High, true)]
    [InlineData("PointBomb", false, High, false)]
    [InlineData("DebrisBomb", true, High, true)]
    [InlineData("DebrisBomb", false, High, false)]
    public void EachKindHasItsOwnTrigger(string name, bool onTarget, float fall, bool explodes)
    {
        using var game = Playing(ShardKind);
        var bomb = Drop(game, name, onTarget ? OverTarget : OpenGround, fall);
        Assert.Equal(explodes, bomb.isExplosion);
    }

    [Theory]
    [InlineData("NormalBomb", 4)]
    [InlineData("PointBomb", 4)]
    [InlineData("DebrisBomb", 2)]
    public void DoublePowerWidensAllButTheDebrisBomb(string name, float radius)
    {
        using var game = Playing(ShardKind, save => save.bombUpCnt = 1);
        var bomb = Drop(game, name, OverTarget, High);

        // Measures the blast by what it left: the nearest piece still standing marks the edge of
        // the hole. The margins allow for bounds centres that do not lie exactly on that edge. Min
        // throws on an empty sequence, so the blast must leave something of the target.
        float nearest = Stage.Find("target")!.AllInTree<Collider>()
            .Where(piece => piece is { IsRunning: true, Node.Layer: "Default" })
            .Min(piece => Vector2.Distance(piece.Bounds.Center, bomb.Node.Position));
        Assert.InRange(nearest, radius - 0.2f, radius + 1.5f);
    }

    [Theory]
    [InlineData("DebrisBomb_Split", false)]
    [InlineData("Fireball_Split", false)]
    [InlineData("AngrySun_Split", true)]
    public void SplitBombsScatterThreeThatCarveAndLeaveNothingBehind(string name, bool outlastsItsSplit)
    {
        using var game = Playing(PixelKind);
        var bomb = Drop(game, name, OverTarget, High);
        // Two of the kinds are gone as soon as they split, while AngrySun_Split lives on for a
        // while; after the wait below it must be gone too.
        Assert.Equal(outlastsItsSplit, bomb.Exists());

        game.Wait(5.5f);
        Assert.Equal(3, game.Log.Lines.Count(line => line.StartsWith("----碎片") && line.EndsWith(":sp:BombRoot")));
        Assert.True(BombEnter.instance.curAlphaCount < BombEnter.instance.AlphaCount * 0.95f);
        // The dropped bomb hangs under bombRoot like the dispensed ones, so exactly two children
        // means that neither it nor its fragments were left behind.
        Assert.Equal(2, Mode3Spawn.instance.bombRoot.Children.Count);
    }

    [Theory]
    [InlineData("NormalBomb", false)]
    [InlineData("PointBomb", true)]
    [InlineData("DebrisBomb", false)]
    [InlineData("DebrisBomb_Throw", true)]
    public void OnlyThrowableBombsAreAimedAndFlung(string name, bool isThrown)
    {
        using var game = Playing(ShardKind);
        // A Low fall away from the target sets none of these kinds off, so the bomb is there to be
        // picked up.
        var (bomb, pilot) = (Drop(game, name, Stage.Find("sword")!.Position.X, Low).Node, new Autopilot(game));
        pilot.Fetch(bomb);
        pilot.TryCarryTo(new(OverTarget, 4));
        Assert.Equal(isThrown, game.Shows("m_ArrawPath"));

        pilot.PressGrab();
        game.Wait(0.1f);
        // A tenth of a second of free fall gives well under 1 unit a second here, so a speed
        // beyond 15 can only come from the throw.
        Assert.Equal((isThrown, false), (bomb.Get<RigidBody>().Velocity.Y < -15, game.Shows("m_ArrawPath")));
    }

    [Fact]
    public void ABombThatAnEarlierCastHasFoundIsNotThrown()
    {
        using var game = Playing(ShardKind);
        var (player, pilot) = (BombEnter.instance.player!, new Autopilot(game));
        var elsewhere = Drop(game, "PointBomb", OpenGround, Low);
        // Plants a throwable bomb in the last slot of the hit buffer, where a cast with few hits
        // does not overwrite it. The player must look only at the hits of the latest cast, or the
        // NormalBomb fetched next would be taken for a throwable one.
        player.checkarr[^1] = new() { Collider = elsewhere.Node.Get<Collider>() };

        pilot.Fetch(Drop(game, "NormalBomb", Stage.Find("sword")!.Position.X, Low).Node);
        Assert.Null(BombEnter.instance.bombPlayer!.bombTrans);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.3f)]
    [InlineData(-2.1f)]
    public void AGrabFromTheStartCatchesABombThatCanBeDraggedOffWithoutLifting(float fromStart)
    {
        using var game = Playing(ShardKind);
        var pilot = new Autopilot(game);
        pilot.FlyTo(pilot.Position + new Vector2(fromStart, 0));
        var bomb = pilot.GrabHere();
        Assert.NotNull(bomb);
        game.Wait(1);

        // The stick is held purely sideways, so the bomb must come free of the basket without
        // being raised over its edge.
        pilot.HoldStick(Vector2.UnitX, 2.5f);
        Assert.Same(bomb, pilot.Load);
    }

    [Fact]
    public void BombsThatExplodeInTheBasketSendTheCarrierForMore()
    {
        using var game = Playing(ShardKind);
        var dispenser = Mode3Spawn.instance;
        SceneObject[] first = [dispenser.preBomb1!, dispenser.preBomb2!];
        first[0].Get<Bomb>().Explosion(first[0].Position);
        game.Wait(1);
        // One bomb is still in the basket, so the carrier has no reason to leave.
        Assert.Equal(Mode3Spawn.ServeX, dispenser.currentPoint);

        first[1].Get<Bomb>().Explosion(first[1].Position);
        game.Wait(3.2f);
        // The basket is empty and the carrier is away. Without this check the two bombs at the end
        // could be old ones.
        Assert.Empty(Bomber.Bombs);
        game.Wait(4.5f);
        Assert.Equal((Mode3Spawn.ServeX, 2), (dispenser.currentPoint, Stage.All<BombAir>().Single().targetLst.Count));
    }

    [Fact]
    public void ABombPutBackOnTheWayToTheRefillTurnsTheCarrierBackWithoutOne()
    {
        using var game = Playing(ShardKind);
        var dispenser = Mode3Spawn.instance;
        foreach (var bomb in new[] { dispenser.preBomb1!, dispenser.preBomb2! })
        {
            bomb.Get<Bomb>().Explosion(bomb.Position);
        }

        game.Wait(1);
        // The carrier must already be on its way out before the bomb is put back, or the test
        // would only show one that never left.
        Assert.Equal(Mode3Spawn.RefillX, dispenser.targetPoint);
        var putBack = Stage.Find("Bomb")!.AllInTree<Mould>().First(mould => mould.Node.Name == "NormalBomb")
            .Copy(dispenser.pointL.Position + new Vector2(0, 0.1f), dispenser.bombRoot);

        game.Wait(6);
        Assert.True(putBack.Exists());
        Assert.Equal((Mode3Spawn.ServeX, Mode3Spawn.ServeX), (dispenser.targetPoint, dispenser.currentPoint));
        // The one child is the bomb put back, so the carrier came home without loading new ones.
        Assert.Equal([putBack], dispenser.bombRoot.Children);
    }

    [Fact]
    public void EveryCutOfEveryPictureCoversItWithPiecesThatABlastCanFind()
    {
        using var game = Playing(ShardKind);
        var (level, hits) = (BombEnter.instance, new CastHit[256]);
        var target = Stage.Find("target")!.Get<Explodable>();
        // Each picture is cut eight times, because the cuts vary and a single good one would prove
        // little.
        foreach (var row in Enumerable.Repeat(BombLevelSvc.Instance.GetBombLevelDataDic(ShardKind)!.Values, 8).SelectMany(rows => rows))
        {
            level.lvSprite = Catalogue.Current.Get<Sprite>(Addresses.BombSprite(row.LvImageName));
            level.InitEnter();
            // One step lets the new pieces take effect before the cast looks for them.
            game.Step();
            // A circle cast over no distance finds what overlaps it. All pieces must turn up,
            // since a piece that no cast finds could not be blown away and the level could not be
            // won.
            int found = Casts.Circle(target.Node.Position, 6, default, 0, "Default", hits);
            float whole = target.Node.Get<PolygonCollider>().Outlines.Sum(outline => MathF.Abs(Polygon.Area(outline)));

            Assert.Equal(target.childCnt, hits.Take(found).Count(hit => hit.Collider.Node.Parent == target.Node));
            // The areas of the pieces must add up to the whole picture within half a per cent, so
            // a missing or doubled piece fails.
            Assert.Equal(1, target.polygons.Sum(Polygon.Area) / whole, 0.005);
        }
    }

    [Fact]
    public void TheLevelsAndTheSceneKeepTheModesRules()
    {
        using var game = Playing(ShardKind);
        var rows = TableManager.Instance.tab.BombLevelData;
        Assert.Equal(Enumerable.Range(1, rows.Count), rows.Select(row => row.Id).Order());
        // Levels 1 to 5 must exist for both kinds, because the running counter is wrapped into
        // that range.
        Assert.All(rows.GroupBy(row => row.LvType), kind => Assert.Equal(Enumerable.Range(1, 5), kind.Select(row => row.LvId).Order()));
        Assert.Equal([ShardKind, PixelKind], rows.Select(row => row.LvType).Distinct().Order());
        Assert.Equal(rows.Count, rows.DistinctBy(row => row.LvImageName).Count());

        // The win counts the children of the target, so the backdrop must be the only one that is not a piece.
        var target = Stage.Find("ItemRoot/type01")!.Children[0];
        Assert.Equal(["bg"], target.Children.Where(child => child.GetOrNull<Explodable>() is null).Select(child => child.Name));

        // A time bomb would take the dispenser with it.
        foreach (var mould in Stage.Find("Bomb")!.AllInTree<Mould>())
        {
            // The copy is made high above the scene, looked at in place and destroyed at once, so
            // it cannot touch anything.
            var copy = mould.Copy(new(0, 40), null);
            Assert.Null(copy.AllInTree<TimeBomb>().FirstOrDefault());
            copy.Destroy();
        }
    }

    static GameDriver Playing(int kind, Action<GameDataStruct>? save = null)
    {
        // Counter 9 wraps to the fourth level of either kind.
        var game = GameDriver.Boot(BombFlow.AtLevel(9, save));
        game.StartBombLevel(kind);
        return game;
    }

    /// <summary>Lets a new bomb fall on whatever lies at x, and plays on until just after it has landed.</summary>
    static Bomb Drop(GameDriver game, string name, float x, float fall)
    {
        var start = new Vector2(x, 5);
        // Casts a circle down from height 5 and lowers the start until only the wanted fall is
        // left: with a surface 4 below and a fall of 0.3, it moves down 3.7. If nothing lies
        // within 20, Value throws.
        start.Y -= Casts.Circle(start, 0.52f, -Vector2.UnitY, 20, "Default")!.Value.Distance - fall;
        var bomb = Stage.Find("Bomb")!.AllInTree<Mould>().First(mould => mould.Node.Name == name)
            .Copy(start, Mode3Spawn.instance.bombRoot);
        // The root is the time of the fall, about 0.29 seconds for Low and 0.75 for High, and the
        // extra tenth lets the landing take effect.
        game.Wait(MathF.Sqrt(fall * 0.28f) + 0.1f);
        return bomb.Get<Bomb>();
    }
}
