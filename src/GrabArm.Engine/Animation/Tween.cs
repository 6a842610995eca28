namespace GrabArm.Engine.Animation;

/// <summary>
/// A change over time. It takes its start value when it begins to move, ends exactly on its end value, and dies with its object.
/// Of two tweens on one property of one object, the later silences the earlier.
/// </summary>
public sealed class Tween
{
    /// <summary>The loop count that never ends.</summary>
    public const int Forever = -1;

    readonly float duration;
    readonly Func<Action<float>> begin;
    Action<float>? apply;
    Action? completed;
    Ease ease = Ease.OutQuad;
    int loops = 1;
    bool goesBackAndForth;
    double elapsed;
    bool isKilled;

    /// <summary>Starts a tween. <paramref name="begin"/> reads the start value and returns what applies a progress from 0 to 1.</summary>
    public Tween(SceneObject owner, string? property, float seconds, Func<Action<float>> begin)
    {
        (Owner, Property, duration, this.begin) = (owner, property, seconds, begin);
        Runtime.Current.Tweens.Add(this);
    }

    /// <summary>Whether it has neither completed nor been killed.</summary>
    public bool IsAlive => !isKilled && !Owner.IsDestroyed;

    internal SceneObject Owner { get; }

    internal string? Property { get; }

    internal bool IsSilenced { get; set; }

    /// <summary>Hands a number on its way from one value to another to <paramref name="set"/>.</summary>
    public static Tween Value(SceneObject owner, float from, float to, float seconds, Action<float> set) =>
        new(owner, null, seconds, () => t => set(float.Lerp(from, to, t)));

    /// <summary>Chooses the curve; the default slows down toward the end.</summary>
    public Tween Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    /// <summary>Waits before it begins.</summary>
    public Tween Delayed(float seconds)
    {
        elapsed = -seconds;
        return this;
    }

    /// <summary>Plays <paramref name="count"/> times or <see cref="Forever"/>, from the start each time or back and forth.</summary>
    public Tween Looped(int count, bool backAndForth = false)
    {
        (loops, goesBackAndForth) = (count, backAndForth);
        return this;
    }

    /// <summary>Runs <paramref name="action"/> when it completes, but not when it is killed.</summary>
    public Tween Then(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>Ends it where it is.</summary>
    public void Kill() => isKilled = true;

    internal void Advance()
    {
        if ((elapsed += 1 / 60.0) <= 0)
        {
            return;
        }

        if (apply is null)
        {
            Runtime.Current.Tweens.SilenceEarlier(this);
            apply = begin();
        }

        double plays = duration > 0 ? elapsed / duration : Math.Max(loops, 1);
        isKilled = loops != Forever && plays >= loops - 1e-6;
        int loop = isKilled ? loops - 1 : (int)plays;
        float t = isKilled ? 1 : (float)(plays - loop);
        if (!IsSilenced)
        {
            apply(ease.At(goesBackAndForth && loop % 2 == 1 ? 1 - t : t));
        }

        if (isKilled)
        {
            completed?.Invoke();
        }
    }
}
