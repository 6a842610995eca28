/*
 * Runs one growing routine per branch; both add to strCnt and so share the limit of six.
 * CreateStraw starts a fruit at the branch, moves and scales it, and has it hung up by Ripen when
 * the scaling ends.
 */
namespace GrabArm;

/// <summary>Grows strawberries at two branches, six in all.</summary>
public sealed class StrawberryTree : Dispenser
{
    const int Yield = 6;
    const int DrawingOrder = 11;
    const float MoveSeconds = 3.5f;
    const float GrowSeconds = 3.4f;

    public int strCnt;
    public Vector2 growScale = Vector2.One;
    SceneObject born1 = null!;
    SceneObject born2 = null!;
    SceneObject spawn1 = null!;
    SceneObject spawn2 = null!;

    protected override bool IsSpent => strCnt >= Yield;

    public override SceneObject CreateStraw(Template obj, int layer, SceneObject born, Vector2 target, bool flip)
    {
        var node = obj.Create(born.Position);
        var strawberry = node.Get<Strawberry>();
        node.Get<SpriteRenderer>().Order = layer;
        node.MoveTo(target, MoveSeconds);
        strawberry.InitFromTable(obj.Name, "Strawberry");
        // born serves twice: as the starting place and as the body that the hinge holds on to.
        node.ScaleTo(growScale, GrowSeconds).Then(() => strawberry.Ripen(born.Get<RigidBody>()));
        strCnt++;
        return node;
    }

    protected override void OnCreate()
    {
        (born1, born2, spawn1, spawn2) = (Node["born1"], Node["born2"], Node["spawn1"], Node["spawn2"]);
        var kinds = KindsOf("Strawberry");
        // Kinds from the fourth on grow at born1 and the first three at born2, so a list shorter
        // than three would throw here.
        Run(Grow(kinds[3..], DrawingOrder, born1, spawn1));
        Run(Grow(kinds[..3], DrawingOrder, born2, spawn2));
    }
}
