namespace GrabArm.Engine.Animation;

/// <summary>How a change is spread over its time.</summary>
public enum Ease
{
    /// <summary>At one speed.</summary>
    Linear,

    /// <summary>Speeds up from rest.</summary>
    InQuad,

    /// <summary>Slows down to rest.</summary>
    OutQuad,

    /// <summary>Starts fast and creeps to its end.</summary>
    OutQuart,

    /// <summary>Lingers at both ends and rushes through the middle.</summary>
    InOutQuint,

    /// <summary>Slows down gently.</summary>
    OutSine,

    /// <summary>Falls to its end and hops there.</summary>
    OutBounce,

    /// <summary>Swings about its start, and then about its end.</summary>
    InOutElastic,
}

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>The progress at the fraction <paramref name="t"/> of the time; exactly 0 and 1 at the ends.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.OutQuart => 1 - MathF.Pow(1 - t, 4),
        Ease.InOutQuint => t < 0.5f ? 16 * MathF.Pow(t, 5) : 1 - 16 * MathF.Pow(1 - t, 5),
        Ease.OutSine => float.SinPi(t / 2),
        Ease.OutBounce => Bounce(t * 2.75f),
        Ease.InOutElastic => t < 0.5f ? (1 - Swing(1 - 2 * t)) / 2 : (1 + Swing(2 * t - 1)) / 2,
        _ => t,
    };

    static float Swing(float t) => 1 + MathF.Pow(2, -10 * t) * float.SinPi((10 * t - 0.75f) * 2 / 3);

    // A fall and three ever lower hops, each a parabola.
    static float Bounce(float x) => x switch
    {
        < 1 => x * x,
        < 2 => (x - 1.5f) * (x - 1.5f) + 0.75f,
        < 2.5f => (x - 2.25f) * (x - 2.25f) + 0.9375f,
        _ => (x - 2.625f) * (x - 2.625f) + 0.984375f,
    };
}
