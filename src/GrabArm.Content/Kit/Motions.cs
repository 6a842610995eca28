namespace GrabArm.Content;

/// <summary>Movement for templates, on pages and in the world alike. Distances are in the parent's units.</summary>
static class Motions
{
    /// <summary>Adds an animator whose first clip plays by itself.</summary>
    public static Template Animated(this Template template, params Clip[] clips) =>
        template.With<Animator>(animator => animator.Clips.AddRange(clips));

    public static Template Emits(this Template template, ParticleStyle style, int order = 0) =>
        template.With<ParticleEmitter>(emitter => (emitter.Style, emitter.Order) = (style, order));

    /// <summary>Grows into place each time it is shown.</summary>
    public static Template PopsIn(this Template template) =>
        template.Animated(new Clip("popIn", 0.24f).Scale("", 0.86f, 1.02f, 1).Fade("", 0, 1, 1));

    /// <summary>Springs up from nothing, some time after it is shown.</summary>
    public static Template SpringsUp(this Template template, float delay = 0) =>
        template.Animated(new Clip("wait", delay).Scale("", 0).Then("spring"), new Clip("spring", 0.36f).Scale("", 0, 1.18f, 1));

    public static Template Bobbing(this Template template, float distance, float seconds = 2.2f) =>
        template.Animated(new Clip("bob", seconds).Loop().Move("", (0, 0), (0, distance), (0, 0)));

    public static Template Pulsing(this Template template, float amount = 0.05f, float seconds = 1.1f) =>
        template.Animated(new Clip("pulse", seconds).Loop().Scale("", 1, 1 + amount, 1));

    public static Template Swaying(this Template template, float degrees, float seconds = 2.4f) =>
        template.Animated(new Clip("sway", seconds).Loop().Turn("", -degrees, degrees, -degrees));

    public static Template Spinning(this Template template, float degreesPerSecond) =>
        template.Animated(new Clip("spin", 360 / MathF.Abs(degreesPerSecond)).Loop().Spin("", MathF.CopySign(360, degreesPerSecond)));
}
