namespace GrabArm.BombMode;

/// <summary>Goes off when its clock runs out. Its blast reaches things on the layer "item", radishes and their pits included.</summary>
public sealed class TimeBomb : Bomb
{
    const float CautionFill = 0.3f;

    public Color cautionColor;
    public Color normalColor;
    public Image m_TimerImage = null!;

    /// <summary>The seconds that are left, out of <see cref="interval"/>.</summary>
    public float timer;
    public float interval = 20;

    /// <summary>Whether the clock runs.</summary>
    public bool IsBegain = true;
    public bool isEx;

    public override void Explosion(Vector2 center)
    {
        if (isEx)
        {
            return;
        }

        isEx = true;
        SpawnExplosionEffect(EffectTemplate, center, 1);
        foreach (var hit in Reached(center, "item"))
        {
            Log.Info("检测到!");
            Strike(hit, center);
            hit.GetOrNull<RadishPitBomb>()?.Remove();
            if (hit.GetOrNull<RadishBomb>() is { beginCheck: true })
            {
                hit.Destroy();
            }
        }

        (Node.Parent ?? Node).Destroy();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_TimerImage = Node["Canvas/fg"].Get<Image>();
        m_TimerImage.Color = normalColor;
        timer = interval;
    }

    protected override void OnFrame()
    {
        if (!IsBegain)
        {
            return;
        }

        timer -= Time.Delta;
        m_TimerImage.FillAmount = timer / interval;
        if (m_TimerImage.FillAmount <= CautionFill)
        {
            m_TimerImage.Color = cautionColor;
        }

        if (timer <= 0)
        {
            Explosion(Node.Position);
        }
    }
}
