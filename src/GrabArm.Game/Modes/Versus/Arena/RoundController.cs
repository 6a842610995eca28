/*
 * Runs the versus arena's rounds. OnStart begins the first schedule, and each RoundOver event
 * lowers curRoundCnt, whose new value picks the next layout and schedule. The schedules are
 * coroutines that wait in CountedTick and then ask the item generator for drops. The generator
 * shows a warning first and creates the item when that ends.
 */
using System.Collections;

namespace GrabArm.AIModeTest;

/// <summary>Rebuilds the arena between rounds and runs each round's schedule of falling items.</summary>
public sealed class RoundController : Component
{
    const float TickSeconds = 15;
    const int OpeningDrop = 5;
    const int Batches = 5;
    const int LargeBatch = 4;
    const int SmallBatch = 3;
    const float NearestTargetOffset = 2;
    const float FarthestTargetOffset = 15;
    const float FloorTilt = 45;
    const float FloorTiltSeconds = 2;

    [NodePath] public SceneObject roundObj1 = null!;
    [NodePath] public SceneObject roundObj2 = null!;
    [NodePath] public SceneObject roundObj3 = null!;
    [NodePath("Generator")] public DRAI_ItemGenerator itemGenerator = null!;
    [NodePath] public SceneObject leftFloor = null!;
    [NodePath] public SceneObject rightFloor = null!;

    /// <summary>The rounds not yet ended.</summary>
    public int curRoundCnt = AISceneUI.RoundCnt;

    public void UpdateRoundGameObject()
    {
        // Counting down from 3, the end of round 1 gives 2 and opens the second layout, the end of
        // round 2 gives 1 and opens the third, and 0 starts nothing.
        curRoundCnt--;
        if (curRoundCnt == 2)
        {
            Round1MapChange();
        }
        else if (curRoundCnt == 1)
        {
            Round2MapChange();
        }
    }

    /// <summary>
    /// Stops the conveyor's parts but leaves the first layout's node in place, and adds the second
    /// layout.
    /// </summary>
    public void Round1MapChange()
    {
        roundObj1["conveyor/conveyor"].Get<DiningRoomConveyor>().Enabled = false;
        roundObj1["conveyor/gear"].Get<DiningRoomGear>().Enabled = false;
        roundObj1["conveyor/conveyorEffector"].Get<SurfaceEffector>().Enabled = false;
        roundObj2.Active = true;
        Run(GenerateItemByBatch());
    }

    public void Round2MapChange()
    {
        roundObj2.Active = false;
        roundObj3.Active = true;
        Run(RoundOneType());
    }

    /// <summary>The drops of rounds 1 and 3, which end with the target item.</summary>
    public IEnumerator RoundOneType()
    {
        itemGenerator.GenerateItemimmediately(OpeningDrop);
        // Five batches and one more tick, at 15 seconds each, bring the target's warning 90
        // seconds after the opening drop if no tick is lost.
        yield return DropBatches(LargeBatch);
        yield return CountedTick();
        // The target falls at a free point, not on the generator's row: with the default origin of
        // 4.5, x lies between 6.5 and 19.5.
        var offset = new Vector2(Chance.Range(NearestTargetOffset, FarthestTargetOffset), 0);
        itemGenerator.GenerateReminder(itemGenerator.originPos + offset, itemGenerator.GenerateTarget);
        itemGenerator.GenerateItemimmediately(SmallBatch);
    }

    /// <summary>The drops of round 2.</summary>
    public IEnumerator GenerateItemByBatch() => DropBatches(SmallBatch);

    protected override void OnCreate()
    {
        NodePath.LinkNode(this);
        this.Listen(AIModeEvent.RoundOver, UpdateRoundGameObject);
        Tilt(leftFloor, FloorTilt);
        Tilt(rightFloor, -FloorTilt);
    }

    protected override void OnStart() => Run(RoundOneType());

    /// <summary>
    /// Swings the floor by the angle and back for as long as the scene runs; opposite signs make
    /// the two floors mirror each other.
    /// </summary>
    static void Tilt(SceneObject floor, float degrees) =>
        floor.RotateBy(degrees, FloorTiltSeconds).Eased(Ease.Linear).Looped(Tween.Forever, backAndForth: true);

    // A tick that falls while the round clock stands still is lost.
    static IEnumerator CountedTick()
    {
        // The clock is looked at only when the wait ends. If it stands still then, another full 15
        // seconds pass, so the batch comes after 30.
        do
        {
            yield return Wait.Seconds(TickSeconds);
        }
        while (!AISceneUI.isBeginTime);
    }

    IEnumerator DropBatches(int size)
    {
        for (int batch = 0; batch < Batches; batch++)
        {
            // The wait comes first, so no batch falls at the moment the schedule starts.
            yield return CountedTick();
            itemGenerator.GenerateItemimmediately(size);
        }
    }
}
