namespace GrabArm.Engine.Animation;

/// <summary>
/// One state of an <see cref="Animator"/>: tracks that drive the animator's object (path "") or its children. A track's values
/// are spread evenly over the clip and blended smoothly. Moves, turns and scales are relative to the pose at rest.
/// </summary>
public sealed class Clip(string name, float seconds)
{
    /// <summary>The state's name.</summary>
    public string Name => name;

    /// <summary>The length of one play-through.</summary>
    public float Seconds => seconds;

    internal List<(string Path, Func<SceneObject, BoundTrack> Bind)> Tracks { get; } = [];

    internal bool Loops { get; private set; }

    internal string? Next { get; private set; }

    internal Action<SceneObject>? Ended { get; private set; }

    /// <summary>Makes it repeat; otherwise it holds its last pose.</summary>
    public Clip Loop()
    {
        Loops = true;
        return this;
    }

    /// <summary>Names the state that follows one play-through.</summary>
    public Clip Then(string state)
    {
        Next = state;
        return this;
    }

    /// <summary>Adds an event, given the animator's object, at the end of each play-through.</summary>
    public Clip OnEnd(Action<SceneObject> action)
    {
        Ended += action;
        return this;
    }

    /// <summary>Shifts a node by the given offsets.</summary>
    public Clip Move(string path, params (float X, float Y)[] offsets) => Track(
        path,
        static node => node.AnchoredPosition,
        static (node, value) => node.AnchoredPosition = value,
        (rest, t) => rest + Blend(offsets, t));

    /// <summary>Turns a node by the given angles.</summary>
    public Clip Turn(string path, params float[] degrees) => Track(
        path,
        static node => node.LocalRotation,
        static (node, value) => node.LocalRotation = value,
        (rest, t) => rest + Blend(degrees, t));

    /// <summary>Turns a node steadily by an angle per play-through.</summary>
    public Clip Spin(string path, float degrees) => Track(
        path,
        static node => node.LocalRotation,
        static (node, value) => node.LocalRotation = value,
        (rest, t) => rest + degrees * t);

    /// <summary>Scales a node evenly by the given factors.</summary>
    public Clip Scale(string path, params float[] factors) => Stretch(path, [.. factors.Select(static factor => (factor, factor))]);

    /// <summary>Scales a node by the given factors along each axis.</summary>
    public Clip Stretch(string path, params (float X, float Y)[] factors) =>
        Track(path, static node => node.Scale, static (node, value) => node.Scale = value, (rest, t) => rest * Blend(factors, t));

    /// <summary>Takes a node, with all below it, through the given opacities.</summary>
    public Clip Fade(string path, params float[] opacities) =>
        Track(path, static node => node.Opacity, static (node, value) => node.Opacity = value, (_, t) => Blend(opacities, t));

    /// <summary>Takes a node's drawable through the given tints.</summary>
    public Clip Tint(string path, params Color[] colors) =>
        Track(path, static node => node.Get<Drawable>().Color, static (node, value) => node.Get<Drawable>().Color = value, (_, t) =>
        {
            var (from, to, fraction) = Between(colors, t);
            return Color.Lerp(from, to, fraction);
        });

    /// <summary>Switches a child on and off, each value holding for an equal share of the clip.</summary>
    public Clip Show(string path, params bool[] shown) =>
        Track(path, static node => node.Active, static (node, value) => node.Active = value, (_, t) => Held(shown, t));

    /// <summary>Gives a node's sprite renderer each sprite for an equal share of the clip.</summary>
    public Clip Frames(string path, params Sprite[] sprites) => Track(
        path,
        static node => node.Get<SpriteRenderer>().Sprite,
        static (node, value) => node.Get<SpriteRenderer>().Sprite = value,
        (_, t) => Held(sprites, t));

    /// <summary>
    /// Drives any property: <paramref name="valueAt"/> gets its value at rest and the time from 0 to 1. The value at rest comes
    /// back when the state is left.
    /// </summary>
    public Clip Track<T>(string path, Func<SceneObject, T> get, Action<SceneObject, T> set, Func<T, float, T> valueAt)
    {
        Tracks.Add((path, Bind));
        return this;

        BoundTrack Bind(SceneObject node)
        {
            var rest = get(node);
            return new(t => set(node, valueAt(rest, t)), () => set(node, rest));
        }
    }

    static T Held<T>(T[] values, float t) => values[Math.Min((int)(t * values.Length), values.Length - 1)];

    static (T From, T To, float Fraction) Between<T>(T[] values, float t)
    {
        float place = t * (values.Length - 1);
        int index = (int)place;
        return (values[index], values[Math.Min(index + 1, values.Length - 1)], Geometry.SmoothStep(place - index));
    }

    static float Blend(float[] values, float t)
    {
        var (from, to, fraction) = Between(values, t);
        return float.Lerp(from, to, fraction);
    }

    static Vector2 Blend((float X, float Y)[] values, float t)
    {
        var (from, to, fraction) = Between(values, t);
        return Vector2.Lerp(new(from.X, from.Y), new(to.X, to.Y), fraction);
    }
}

/// <summary>A track at work on one node.</summary>
readonly record struct BoundTrack(Action<float> Apply, Action Restore);
