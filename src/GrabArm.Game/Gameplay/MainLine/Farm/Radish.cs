/*
 * Lets a ripe radish be pulled from the soil and reports it to the collection case. Ripen sets
 * beginCheck, and from then on each physics step asks SoilGrip whether the root is clear. The grip
 * answers true as it moves the body off the layer that it checks, so sound and stones don't
 * repeat.
 */
namespace GrabArm;

/// <summary>A radish, which holds on to the soil while the claw tugs and pops out once its root is clear.</summary>
public sealed class Radish : Item
{
    const float RipeGravity = 0.8f;
    const float PullBack = 100;

    public bool beginCheck;
    SceneObject bottom = null!;
    SoilGrip soil = null!;

    public override void InitItem(
        string name, float mass, float linearDrag, float angularDrag, float gravityScale, float friction, float bounciness)
    {
        base.InitItem(name, mass, linearDrag, angularDrag, gravityScale, friction, bounciness);
        // Outside the Farm scene the radish leaves FruitCnt, and with it FarmEnter, alone.
        if (GameDefine.SCENE_NAME == "Farm")
        {
            FarmEnter.instance.FruitCnt++;
        }
    }

    /// <summary>Makes the full-grown radish ready to be pulled.</summary>
    public void Ripen()
    {
        Node.Get<PolygonCollider>().Enabled = true;
        rigidbody.GravityScale = RipeGravity;
        beginCheck = true;
    }

    public override void EnterTargetPoint()
    {
        base.EnterTargetPoint();
        CheckCarItem.instance.CollectionRadishes(Itemname, Node, true);
    }

    public override void ExitTargetPoint() => CheckCarItem.instance.CollectionRadishes(Itemname, Node, false);

    /// <summary>
    /// SoilGrip notes the radish's position here and measures the tug from it: 0.5 away, the pull
    /// back is 50 times Time.Step.
    /// </summary>
    protected override void OnCreate() => (soil, bottom) = (new(Node["body"], PullBack), Node["bottom"]);

    protected override void OnPhysicsStep()
    {
        if (beginCheck && soil.Step(rigidbody))
        {
            SoundManager.Instance.PlayRadish_pullout();
            LoadObject.GetFarmObject("stone_effect")?.Create(bottom.Position);
        }
    }
}
