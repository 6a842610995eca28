/*
 * Tests the random pool that picks endless items, and the airship that carries them in. The pool
 * draws by weight from one section of five rows at a time, and ReGroup moves it on to another
 * section. The pool tests build small tables through Pool, while the ship test goes through the
 * real one.
 */
namespace GrabArm.Tests;

public sealed class EndlessPoolTests : EndlessTest
{
    /// <summary>
    /// Twenty rows make sections 0 to 3. Section 1 can be a start but is passed over afterwards, so
    /// level 1 gives 1 2 3 0 2. Level 7 is held to the last section, 2, and -1 to 0. Twelve rows
    /// never reach their incomplete third section.
    /// </summary>
    [Theory]
    [InlineData(20, 2, "2 3 0 2 3")]
    [InlineData(20, 1, "1 2 3 0 2")]
    [InlineData(15, 7, "2 0 2 0 2")]
    [InlineData(12, -1, "0 0 0 0 0")]
    public void RaisesSkipTheSecondSectionAndWrap(int rows, int level, string sections)
    {
        GameDefine.ENDLESS_LEVEL = level;
        var pool = Pool([.. Enumerable.Repeat(1, rows)]);
        // The query is lazy and moves the pool as it runs, so it may be enumerated only once, by
        // the Join below.
        var visited = Enumerable.Range(0, 5).Select(_ =>
        {
            int section = pool.GetRandomId() / 5;
            pool.ReGroup();
            return section;
        });
        Assert.Equal(sections, string.Join(' ', visited));
    }

    [Fact]
    public void DrawsFollowTheWeights()
    {
        var pool = Pool(5, 0, 0, 0, 1, 99);
        var counts = Enumerable.Range(0, 600).CountBy(_ => pool.GetRandomId()).ToDictionary();
        Assert.Equal([0, 4], counts.Keys.Order());
        // Only the first five weights are in play, 5 + 1 = 6 in total, so id 4 is expected 600 / 6
        // = 100 times. Id 5 must not appear in spite of its weight of 99.
        Assert.InRange(counts[4], 70, 130);
    }

    [Fact]
    public void EveryItemAndItsTwinRidesInUpright()
    {
        var ship = EndlessFlow.Rig.leftAirShip;
        foreach (var row in TableManager.Instance.tab.EndLessItemRuleData)
        {
            foreach (string template in new[] { row.prefabName, row.prefabName + "Flip" })
            {
                Stacker.AwaitCargo().Node.Destroy();
                Game.WaitUntil(() => ship.fsm.State == EndLessAirShip.State.Init, "the ship to come home");
                // Many items are flown in one after the other, and the clock must not run out in
                // between.
                Panel.ResetTime();
                ship.Load(template, row.offestY - 1);
                var cargo = Stacker.AwaitCargo().Node;
                Assert.True(MathF.Abs(cargo.Rotation) < 3 && MathF.Abs(cargo.Position.X - ship.Node.Position.X) < 0.5f, template);
            }
        }
    }

    static EenLessItemRandomPool Pool(params int[] weights)
    {
        var pool = new EenLessItemRandomPool();
        // The position in the array becomes the item id, so dividing an id by 5 gives its section.
        pool.Init([.. weights.Select((weight, id) => new main.EndLessItemRuleData { itemId = id, weight = weight })]);
        return pool;
    }
}
