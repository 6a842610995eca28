/*
 * Feeds radishes to the Dispenser base from one spot: OnCreate starts growing the radish kinds,
 * CreateStraw builds each one and counts it, and IsSpent turns true at the fourth.
 */
namespace GrabArm;

/// <summary>Pushes radishes up out of the ground, four in all.</summary>
public sealed class RadishPit : Dispenser
{
    const int Yield = 4;
    const float MoveSeconds = 2;
    const float GrowSeconds = 1.9f;

    public int radCnt;
    public Vector2 GrowScale = Vector2.One;
    SceneObject bornPoint = null!;
    SceneObject spawnPoint = null!;

    protected override bool IsSpent => radCnt >= Yield;

    public override SceneObject CreateStraw(Template obj, int layer, SceneObject born, Vector2 target, bool flip)
    {
        var node = obj.Create(born.Position);
        var radish = node.Get<Radish>();
        node.MoveTo(target, MoveSeconds);
        radish.InitFromTable(obj.Name, obj.Name);
        // The scaling takes 1.9 s and the move 2 s, so Ripen is called about 0.1 s before the
        // radish reaches its target.
        node.ScaleTo(GrowScale, GrowSeconds).Then(radish.Ripen);
        radCnt++;
        return node;
    }

    protected override void OnCreate()
    {
        (bornPoint, spawnPoint) = (Node["bornPoint"], Node["spawnPoint"]);
        Run(Grow(KindsOf("Radish"), 0, bornPoint, spawnPoint));
    }
}
