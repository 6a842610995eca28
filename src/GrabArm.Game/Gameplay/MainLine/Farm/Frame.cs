/*
 * Checks in each physics step whether a delivered crate holds all the level's fruit.
 * EnterTargetPoint turns the check on through isDone, and OnPhysicsStep compares the overlaps in
 * the check box with FruitCnt. ExitTargetPoint turns it off and takes back a goal already earned.
 */
namespace GrabArm;

/// <summary>
/// An open crate. It earns the goal <see cref="AchievementType.FruitCase"/> when it is delivered with all the fruit in it.
/// </summary>
public sealed class Frame : CaseItem
{
    readonly CastHit[] hit2D = new CastHit[20];
    BoxCollider boxCheck = null!;
    LayerMask filter2D;
    bool isDone;
    /// <summary>
    /// Never true together with isNormal. The pair lets an animation start only when the verdict
    /// changes, not in each physics step.
    /// </summary>
    bool isPerfect;
    bool isNormal;

    public override void EnterTargetPoint()
    {
        base.EnterTargetPoint();
        isDone = true;
    }

    public override void ExitTargetPoint()
    {
        base.ExitTargetPoint();
        isDone = false;
        var earned = FarmEnter.instance.tempLvdata;
        if (earned.achievementType1 == AchievementType.FruitCase)
        {
            // Overwriting the type also keeps a second exit from lowering medalCnt again.
            earned.achievementType1 = AchievementType.UnDone;
            earned.medalCnt--;
        }
    }

    public override void ChangePass()
    {
        if (!isPerfect)
        {
            (isPerfect, isNormal) = (true, false);
            base.ChangePass();
        }
    }

    public override void ChangeNormal()
    {
        if (!isNormal)
        {
            (isPerfect, isNormal) = (false, true);
            base.ChangeNormal();
        }
    }

    protected override void OnStart()
    {
        boxCheck = Node["check"].Get<BoxCollider>();
        filter2D = LayerMask.Of("item", "target");
    }

    protected override void OnPhysicsStep()
    {
        if (!isDone)
        {
            return;
        }

        // With FruitCnt at 6, five overlaps give the normal look and six the perfect one.
        if (boxCheck.FindOverlaps(filter2D, hit2D) < FarmEnter.instance.FruitCnt)
        {
            ChangeNormal();
            return;
        }

        EventCenter.Broadcast(GameEvent.GetAchieveMent, AchievementType.FruitCase);
        ChangePass();
    }
}
