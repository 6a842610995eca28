/*
 * Counts itself in FarmEnter's FruitCnt when it is set up, clears DontHurt on CheckCarItem when it
 * breaks, and reports its height on delivery in some scenes.
 */
namespace GrabArm;

/// <summary>The plain item of the school and the building site. Its delivery starts the height ruler.</summary>
public sealed class NormalItem : Item
{
    public override void InitItem(
        string name, float mass, float linearDrag, float angularDrag, float gravityScale, float friction, float bounciness)
    {
        base.InitItem(name, mass, linearDrag, angularDrag, gravityScale, friction, bounciness);
        FarmEnter.instance.FruitCnt++;
        HlAniname = DamageAniName = IdleAniname = "";
    }

    public override void ChangeDamaged()
    {
        CheckCarItem.instance.DontHurt = false;
        Log.Info("摔坏");
        this.Break();
    }

    public override void EnterTargetPoint()
    {
        base.EnterTargetPoint();
        // In other scenes the delivery ends with the base handling, and no height is sent out.
        if (FarmEnter.instance.FarmLevelData.sceneIndex is SceneIndex.School or SceneIndex.BrickSite or SceneIndex.CrateSite)
        {
            EventCenter.Broadcast(FarmEvent.CheckHeightLine, Node.Position.Y);
        }
    }
}
