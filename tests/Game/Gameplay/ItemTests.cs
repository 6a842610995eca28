/*
 * Tests how an item takes hits and what a broken one costs. Create builds a round item with
 * neither gravity nor drag, whose type Fragile replaces the effects with a counter and the damage
 * with a bare flag, so that a test can read the outcome from Puffs and isDamage.
 */
namespace GrabArm.Tests;

public sealed class ItemTests : EngineTest
{
    [Theory]
    [InlineData(3.4f, "Untagged", 0, false)]
    [InlineData(3.6f, "Untagged", 1, false)]
    [InlineData(5.4f, "Untagged", 1, false)]
    [InlineData(5.6f, "Untagged", 1, true)]
    [InlineData(12, "Player", 1, false)]
    public void AHitSmokesAndBreaksByItsSpeedButTheRobotBreaksNothing(float speed, string hitTag, int puffs, bool breaks)
    {
        // The wall's face is at x = 1.5 and the item's radius is 0.5, so it flies 1 unit and
        // arrives at the speed it was given. Smoke starts between 3.4 and 3.6, breaking between
        // 5.4 and 5.6.
        Node("wall").Tag(hitTag).At(2, 0).Box(1, 5).Create();
        var item = Create("item");
        item.rigidbody.Velocity = new(speed, 0);
        Pass(1);
        Assert.Equal((puffs, breaks), (item.Puffs, item.isDamage));
    }

    [Theory]
    [InlineData("Farm", "target", true, 1)]
    [InlineData("Farm", "target", false, 0)]
    [InlineData("Seaside", "item", true, 0)]
    [InlineData("School", "target", true, 0)]
    public void ABrokenTargetCostsOneStepHoweverOftenItIsDelivered(string scene, string tag, bool isBroken, int cost)
    {
        int steps = 0;
        EventCenter.AddListener<int>(UIEvent.WalkCnt, change => steps -= change);
        GameDefine.SCENE_NAME = scene;
        var item = Create(tag);
        item.isDamage = isBroken;

        item.EnterTargetPoint();
        // Leaving and entering again must not charge a second step.
        item.ExitTargetPoint();
        item.EnterTargetPoint();
        Assert.Equal(cost, steps);
    }

    static Fragile Create(string tag)
    {
        var item = Node("egg").Tag(tag).Body().Circle(0.5f).With<Fragile>().Create().Get<Fragile>();
        item.InitItem("egg", mass: 0.5f, linearDrag: 0, angularDrag: 0, gravityScale: 0, friction: 0.4f, bounciness: 0.2f);
        return item;
    }

    sealed class Fragile : Item
    {
        public int Puffs { get; private set; }

        public override void SpawnEffects(Vector2 pos) => Puffs++;

        public override void ChangeDamaged() => isDamage = true;
    }
}
