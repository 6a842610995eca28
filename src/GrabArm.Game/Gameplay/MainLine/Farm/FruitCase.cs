/*
 * Tracks in FruitCaseCnt how many fruit cases have still to pass. InitItem adds the case,
 * PassIfUpright takes it off on arrival or in a later physics step, and ExitTargetPoint puts it
 * back.
 */
namespace GrabArm;

/// <summary>A full case of fruit, which passes when it stands upright in the goal.</summary>
public sealed class FruitCase : CaseItem
{
    const float UprightAngle = 30;

    bool isPass;
    bool isInTargetPoint;

    public override void InitItem(
        string name, float mass, float linearDrag, float angularDrag, float gravityScale, float friction, float bounciness)
    {
        base.InitItem(name, mass, linearDrag, angularDrag, gravityScale, friction, bounciness);
        FarmEnter.instance.FruitCaseCnt++;
    }

    public override void EnterTargetPoint()
    {
        base.EnterTargetPoint();
        isInTargetPoint = true;
        PassIfUpright();
    }

    public override void ExitTargetPoint()
    {
        base.ExitTargetPoint();
        // Only a case that has passed was taken off the count, so only that one is added again.
        if (isPass)
        {
            FarmEnter.instance.FruitCaseCnt++;
            isPass = false;
            ChangeNormal();
        }

        isInTargetPoint = false;
    }

    protected override void OnPhysicsStep() => PassIfUpright();

    void PassIfUpright()
    {
        // isPass limits the decrement to one per visit; a pass then lasts until the case leaves
        // the goal.
        if (isInTargetPoint && !isPass && this.IsUpright(UprightAngle))
        {
            ChangePass();
            isPass = true;
            FarmEnter.instance.FruitCaseCnt--;
        }
    }
}
