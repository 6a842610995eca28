/*
 * Builds the sky as a stack of full-size layers on one canvas, with a group of drifting things in
 * front. An animator moves through day, sunset, night and space on the float "cvalue", and back
 * through dawn on the bool "repeat". The sunset, night and space layers fade in over what is
 * already there, and the clips hold the previous layer opaque meanwhile, so that day does not
 * shine through. The clips find the layers by name, so a renamed group must be renamed in them
 * too. SkyDrift moves the single things, independently of the fades.
 */
namespace GrabArm.Content;

/// <summary>The sky behind the tower. It goes from day through sunset and night into space as the tower passes its bands.</summary>
static class EndLessSky
{
    const int Order = -100;
    /// <summary>
    /// Seconds for a change of sky, shared by the sunset, night, space and dawn clips.
    /// </summary>
    const float ChangeTime = 2.5f;

    /// <summary>Keeps the far islands from looking like somewhere to build.</summary>
    const float Haze = 0.65f;

    /// <summary>A canvas under everything, so that it fills the view at any height.</summary>
    public static Template Background() =>
        Node("SceneBcg",
                Layer("day", "scenery/sky-day", Far("scenery/sun", 620, 280, 620, 0), Far("endless/rainbow", 1000, -240, -660, 9)),
                Layer("sunset", "endless/sky-sunset", Far("scenery/sun", 900, -230, -300, 0)).Opacity(0),
                Layer("night", "scenery/sky-night", Stars(), Far("scenery/moon", 760, 250, 540, 0)).Opacity(0),
                Layer("space", "endless/sky-space", Stars(), Far("endless/planet", 460, -230, 520, 0), Rocket()).Opacity(0),
                Group("drift",
                    Far("endless/isle-castle", 190, 420, 300, 14).Opacity(Haze),
                    Far("endless/isle-mill", 200, -420, 140, 18).Opacity(Haze),
                    Far("scenery/balloon", 130, -620, 560, 22, wind: 8),
                    Far("endless/isle-mill", 150, 160, 1250, 12).Opacity(Haze),
                    Far("scenery/bird", 60, -100, 380, 26, wind: 34),
                    Far("scenery/bird", 46, -180, 330, 26, wind: 34),
                    Far("scenery/cloud-long", 460, -260, 800, 24, wind: 10),
                    Far("scenery/cloud", 300, 760, 340, 30, wind: 14),
                    Far("scenery/cloud-long", 520, 420, -420, 34, wind: 12),
                    Far("scenery/cloud", 380, -760, -340, 38, wind: 18),
                    Far("scenery/cloud", 340, 700, 1150, 36, wind: 16),
                    Far("scenery/cloud-long", 480, -500, -1100, 32, wind: 11)))
            .With<Canvas>(canvas => canvas.Order = Order)
            .Animated(
                new Clip("day", 1),
                new Clip("sunset", ChangeTime).Fade("sunset", 0, 1),
                new Clip("night", ChangeTime).Fade("sunset", 1).Fade("night", 0, 1).Fade("drift", 1, 0.5f),
                new Clip("space", ChangeTime).Fade("night", 1).Fade("space", 0, 1).Fade("drift", 0.5f, 0),
                new Clip("dawn", ChangeTime).Fade("space", 1, 0).Fade("drift", 0, 1).Then("day"))
            .Edit<Animator>(sky =>
            {
                // A rule leads out of one named state only, so a value that leaps from 0.1 to 0.9
                // still passes through sunset and night on its way to space.
                sky.When("day", "sunset", Past(0.2f));
                sky.When("sunset", "night", Past(0.5f));
                sky.When("night", "space", Past(0.8f));
                // Space ignores "cvalue" and waits for the flag. Dawn then ends in day, whose own
                // rule applies again: the value must be down to 0.2 or less for the sky to stay
                // there.
                sky.When("space", "dawn", animator => animator.GetBool("repeat"));
            });

    /// <summary>
    /// The comparison is strict, so a value of exactly 0.5 still counts as sunset.
    /// </summary>
    static Func<Animator, bool> Past(float value) => animator => animator.GetFloat("cvalue") > value;

    static Template Layer(string name, string sky, params IEnumerable<Template> things) =>
        Group(name, Picture("sky", sky).Fill().Fitted(ImageFit.Stretch)).Add(things);

    static Template Stars() => Group("stars", Picture("field", "endless/stars").Fill().Fitted(ImageFit.Tile), Twinkles(1000, 2000));

    /// <summary>
    /// The outer node holds the place while the icon inside it turns and bobs. It has no SkyDrift,
    /// so the rocket keeps its spot on the canvas whatever the camera does.
    /// </summary>
    static Template Rocket() => Node("flight", Icon("endless/rocket", 240).Turned(-24).Bobbing(30, 3)).At(340, 160);

    /// <summary>
    /// The height follows from the art's proportions: a 400 by 200 picture at width 460 becomes 230
    /// high. With a shift of 14, a camera that rises 10 units moves the thing 140 canvas units
    /// down; a shift of 0 pins it.
    /// </summary>
    static Template Far(string art, float width, float x, float y, float shift, float wind = 0) =>
        Picture(Path.GetFileName(art), art).Size(width, width * Art.Get(art).Size.Y / Art.Get(art).Size.X).At(x, y)
            .With<SkyDrift>(drift => (drift.Shift, drift.Wind) = (shift, wind));
}
