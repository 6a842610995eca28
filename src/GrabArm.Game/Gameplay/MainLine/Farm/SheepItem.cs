/*
 * Counts in CheckCarItem the sheep that have yet to arrive upright: InitItem adds one, an upright
 * arrival takes one off, and leaving again puts it back. Contacts go to the SheepBumps made in
 * InitItem, so that has to run before the first contact.
 */
namespace GrabArm;

/// <summary>What both kinds of sheep share: they never break, leave droppings, and count when they arrive upright.</summary>
public abstract class SheepItem : Item
{
    const float UprightAngle = 45;

    SheepBumps bumps = null!;
    bool isPass;

    public override void InitItem(
        string name, float mass, float linearDrag, float angularDrag, float gravityScale, float friction, float bounciness)
    {
        base.InitItem(name, mass, linearDrag, angularDrag, gravityScale, friction, bounciness);
        bumps = new(this);
        CheckCarItem.instance.sheepCnt++;
    }

    public override void EnterTargetPoint()
    {
        base.EnterTargetPoint();
        if (this.IsUpright(UprightAngle))
        {
            CheckCarItem.instance.sheepCnt--;
            isPass = true;
        }
    }

    public override void ExitTargetPoint()
    {
        base.ExitTargetPoint();
        // A sheep that arrived tilted was not subtracted, so only one with isPass set is added
        // back.
        if (isPass)
        {
            isPass = false;
            CheckCarItem.instance.sheepCnt++;
        }
    }

    protected override void OnContactBegin(Contact contact) => bumps.React(contact);
}
