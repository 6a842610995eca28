using System.Collections;

namespace GrabArm.BombMode;

/// <summary>Grows a radish, and the next whenever that one has been taken away, until a time bomb ruins the pit.</summary>
public sealed class RadishPitBomb : Component
{
    const int MostRadishes = 100;
    const float TakenAwayDistance = 3.5f;
    const float RiseSeconds = 2;
    const float GrowSeconds = 1.9f;

    static readonly Vector2 SproutOffset = new(0, 1);
    static readonly Vector2 GrownOffset = new(0, 0.8f);

    public SceneObject bornPoint = null!;
    public SceneObject spawnPoint = null!;
    public int radCnt;

    /// <summary>The plain radish, followed by those with a bomb.</summary>
    public Template[] templateArr = [];

    /// <summary>Grows the radish of template <paramref name="obj"/>. It always rises to the pit itself.</summary>
    public SceneObject CreateStraw(int obj, int layer, SceneObject born, Vector2 target, bool flip)
    {
        var radish = templateArr[obj].Create(born.Position + SproutOffset);
        radish.MoveTo(Node.Position + GrownOffset, RiseSeconds);
        radish.ScaleTo(1, GrowSeconds).Then(() =>
        {
            radish.Get<PolygonCollider>().Enabled = true;
            radish.Get<RigidBody>().GravityScale = 1;
            radish.Get<PlantedRadish>().beginCheck = true;
        });
        radCnt++;
        return radish;
    }

    protected override void OnCreate()
    {
        bornPoint = Node["bornPoint"];
        spawnPoint = Node["spawnPoint"];
        Run(Grow());
    }

    /// <summary>The pit's own picture is the crater that is left of it.</summary>
    protected override void OnDestroy() => Node.Get<SpriteRenderer>().Enabled = true;

    IEnumerator Grow()
    {
        for (SceneObject? last = null; radCnt < MostRadishes;)
        {
            if (!last.Exists() || Vector2.Distance(last.Position, spawnPoint.Position) >= TakenAwayDistance)
            {
                last = CreateStraw(Chance.Index(templateArr.Length), 0, bornPoint, spawnPoint.Position, false);
            }

            yield return null;
        }
    }
}
