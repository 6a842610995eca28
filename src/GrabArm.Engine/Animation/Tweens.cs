namespace GrabArm.Engine.Animation;

/// <summary>The usual tweens.</summary>
public static class Tweens
{
    const string Position = nameof(Position);
    const string Rotation = nameof(Rotation);

    /// <summary>Moves it to a world position.</summary>
    public static Tween MoveTo(this SceneObject node, Vector2 to, float seconds) =>
        node.Animate(Position, () => node.Position, value => node.Position = value, to, seconds);

    /// <summary>Moves it to a world y and leaves x alone.</summary>
    public static Tween MoveYTo(this SceneObject node, float to, float seconds) =>
        node.Animate("Y", () => node.Position.Y, y => node.Position = node.Position with { Y = y }, to, seconds);

    /// <summary>Turns it the short way to a local rotation.</summary>
    public static Tween RotateTo(this SceneObject node, float degrees, float seconds) => new(node, Rotation, seconds, () =>
    {
        float turn = Geometry.WrapAngle(degrees - node.LocalRotation);
        return t => node.LocalRotation = degrees - turn * (1 - t);
    });

    /// <summary>Turns it by an angle of any size.</summary>
    public static Tween RotateBy(this SceneObject node, float degrees, float seconds) => new(node, Rotation, seconds, () =>
    {
        float from = node.LocalRotation;
        return t => node.LocalRotation = from + degrees * t;
    });

    /// <summary>Turns it about the vertical axis.</summary>
    public static Tween YawTo(this SceneObject node, float degrees, float seconds) =>
        node.Animate(nameof(node.Yaw), () => node.Yaw, value => node.Yaw = value, degrees, seconds);

    /// <summary>Scales it evenly.</summary>
    public static Tween ScaleTo(this SceneObject node, float to, float seconds) => node.ScaleTo(new Vector2(to), seconds);

    /// <summary>Scales it.</summary>
    public static Tween ScaleTo(this SceneObject node, Vector2 to, float seconds) =>
        node.Animate(nameof(node.Scale), () => node.Scale, value => node.Scale = value, to, seconds);

    /// <summary>Fades it and everything below it.</summary>
    public static Tween FadeTo(this SceneObject node, float opacity, float seconds) =>
        node.Animate(nameof(node.Opacity), () => node.Opacity, value => node.Opacity = value, opacity, seconds);

    /// <summary>Fades one drawable by its tint's alpha.</summary>
    public static Tween FadeTo(this Drawable drawable, float alpha, float seconds) =>
        drawable.Node.Animate("Alpha", () => drawable.Color.A, a => drawable.Color = drawable.Color with { A = a }, alpha, seconds);

    /// <summary>Shakes it, ever less, around wherever it otherwise goes. <paramref name="reach"/> is in the parent's units.</summary>
    public static Tween Shake(
        this SceneObject node, float reach, float seconds, float shakesPerSecond = 12) => new Tween(node, null, seconds, () =>
    {
        var applied = Vector2.Zero;
        return t =>
        {
            float phase = t * seconds * shakesPerSecond * MathF.Tau;
            var offset = new Vector2(MathF.Sin(phase), MathF.Sin(phase * 1.37f + 1)) * reach * (1 - t);
            node.AnchoredPosition += offset - applied;
            applied = offset;
        };
    }).Eased(Ease.Linear);

    /// <summary>Tweens any number of an object; <paramref name="property"/> names it, so that a later tween can take over.</summary>
    public static Tween Animate(this SceneObject node, string property, Func<float> get, Action<float> set, float to, float seconds) =>
        new(node, property, seconds, () =>
        {
            float from = get();
            return t => set(float.Lerp(from, to, t));
        });

    /// <summary>The same for a vector.</summary>
    public static Tween Animate(
        this SceneObject node, string property, Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) =>
        new(node, property, seconds, () =>
        {
            var from = get();
            return t => set(Vector2.Lerp(from, to, t));
        });

    /// <summary>Whether any tween of the object is alive.</summary>
    public static bool IsTweening(this SceneObject node) => Runtime.Current.Tweens.Of(node).Any();

    /// <summary>Ends all tweens of the object where they are.</summary>
    public static void KillTweens(this SceneObject node) => Runtime.Current.Tweens.Of(node).ToList().ForEach(static tween => tween.Kill());
}
