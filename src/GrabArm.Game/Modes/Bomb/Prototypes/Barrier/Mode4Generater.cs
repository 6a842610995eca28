/*
 * Throws a bomb at the robot on start and again whenever the timer reaches Interval. GenreateBomb
 * moves this object to a point near the robot, launches the bomb from there and starts the
 * fade-out.
 */
namespace GrabArm.BombMode;

/// <summary>A portal that opens near the robot every few seconds and lobs a time bomb at it.</summary>
public sealed class Mode4Generater : Component
{
    const float Interval = 7;
    const float FadeSeconds = 1.5f;
    const float Spread = 4.5f;
    const float TooClose = 3;
    const float BackOff = 3;
    const float Impulse = 5;

    /// <summary>Where it can open. It leaves the robot alone beyond the right edge.</summary>
    static readonly Rect Range = new(new(-14.75f, 5.57f), new(0, 12));

    public RigidBody playerRigibody = null!;
    public Template timeBombTemplate = null!;
    public SpriteRenderer spriteRenderer = null!;
    public float timer;

    public void GenreateBomb()
    {
        var robot = playerRigibody.Position;
        // The timer is already back at 0 here, so the next try comes a full Interval later.
        if (robot.X > Range.Max.X)
        {
            return;
        }

        spriteRenderer.Color = spriteRenderer.Color with { A = 1 };
        // The square root spreads the points evenly over the disc before short offsets are
        // tripled. A draw of 0.25 gives 0.5 * 4.5 = 2.25, which becomes 6.75; a draw of 0.81 gives
        // 4.05 and stays. Clamping can bring the portal nearer again.
        var offset = Geometry.Direction(Chance.Range(0, 360)) * MathF.Sqrt(Chance.Range(0, 1)) * Spread;
        Node.Position = Vector2.Clamp(robot + (offset.Length() <= TooClose ? offset * BackOff : offset), Range.Min, Range.Max);
        timeBombTemplate.Create(Node.Position).Get<RigidBody>()
            .AddForce((robot - Node.Position).Normalized() * Impulse, PushMode.Impulse);
        SetEffect();
    }

    public void SetEffect() => spriteRenderer.FadeTo(0, FadeSeconds);

    protected override void OnStart()
    {
        spriteRenderer = Node.Get<SpriteRenderer>();
        GenreateBomb();
    }

    protected override void OnFrame()
    {
        timer += Time.Delta;
        if (timer >= Interval)
        {
            timer = 0;
            GenreateBomb();
        }
    }
}
