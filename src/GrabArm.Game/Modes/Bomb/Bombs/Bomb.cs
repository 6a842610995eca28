using System.Buffers;

namespace GrabArm.BombMode;

/// <summary>The base of all bombs: a blast that breaks pictures, sets off other bombs and pushes bodies away.</summary>
public class Bomb : Component
{
    /// <summary>The holder of loose bombs. Any other parent is a part of the bomb and goes with it.</summary>
    public const string RootName = "BombRoot";

    /// <summary>The tag of what bombs are meant for.</summary>
    protected const string TargetTag = "item";
    protected const float HardHit = 4;

    const float EffectGrowthPerPower = 0.75f;
    const int MostHits = 256;

    public Template? EffectTemplate;
    public ExplosionPush? ef;
    public RigidBody? m_Rigibody2d;
    public float radius = 2;
    public bool isExplosion;

    /// <summary>The prototype scenes have no entry, and so no power-up.</summary>
    protected static float Power => BombEnter.instance.Exists() ? BombEnter.instance.bombPower : 1;

    public virtual void Explosion(Vector2 center)
    {
        if (isExplosion)
        {
            return;
        }

        isExplosion = true;
        SpawnExplosionEffect(EffectTemplate, center, (Power - 1) * EffectGrowthPerPower + 1);
        foreach (var hit in Reached(center, "Default"))
        {
            Strike(hit, center);
        }

        (Node.Parent is { Name: not RootName } holder ? holder : Node).Destroy();
    }

    public void SpawnExplosionEffect(Template? template, Vector2 position, float argScale)
    {
        SoundManager.Instance.PlayBomb();
        if (template is null)
        {
            Log.Info("无特效");
            return;
        }

        template.Create(null, effect => (effect.Position, effect.Scale) = (position, effect.Scale * argScale));
    }

    protected override void OnCreate()
    {
        ef = Stage.All<ExplosionPush>().FirstOrDefault();
        m_Rigibody2d = Node.GetOrNull<RigidBody>();
    }

    protected static bool HitsTarget(Contact contact, float speed) => contact.Other.Node.Tag == TargetTag && contact.Speed >= speed;

    protected void ExplodeWithPower()
    {
        if (!isExplosion)
        {
            radius *= Power;
            Explosion(Node.Position);
        }
    }

    /// <summary>The object of every collider of a layer within the radius.</summary>
    protected IEnumerable<SceneObject> Reached(Vector2 center, LayerMask layer)
    {
        // Blasts set each other off, so each borrows a buffer of its own, until its hits have been gone through once.
        var hits = ArrayPool<CastHit>.Shared.Rent(MostHits);
        return StillEnabled(hits, Casts.Circle(center, radius, Vector2.Zero, 0, layer, hits.AsSpan(0, MostHits)));
    }

    /// <summary>The objects of those hits whose colliders are still enabled when their turn comes.</summary>
    static IEnumerable<SceneObject> StillEnabled(CastHit[] hits, int count)
    {
        try
        {
            for (var i = 0; i < count; i++)
            {
                if (hits[i].Collider.Enabled)
                {
                    yield return hits[i].Collider.Node;
                }
            }
        }
        finally
        {
            ArrayPool<CastHit>.Shared.Return(hits, clearArray: true);
        }
    }

    protected void Strike(SceneObject hit, Vector2 center)
    {
        hit.GetOrNull<Explodable>()?.explode();
        hit.GetOrNull<Bomb>()?.Explosion(hit.Position);
        ef?.Push(center);
    }
}
