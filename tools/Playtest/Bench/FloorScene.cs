/*
 * Builds a scene in code and offers it as a tour that loads it and takes one snap. The benchmark
 * divides the other scenes' drawing time by this one's, so the load must stay the same from run to
 * run.
 */
using GrabArm.Content;

namespace GrabArm.Playtest;

/// <summary>The yardstick for drawing on this machine: one background, 300 small sprites and 30 labels.</summary>
static class FloorScene
{
    public const string Name = "floor";

    /// <summary>
    /// Changing either count shifts each "draw x floor" figure, and with it the meaning of its
    /// target.
    /// </summary>
    const int Sprites = 300;
    const int Labels = 30;

    static readonly string[] Pictures = ["ui/star", "ui/coin", "ui/heart", "ui/gift", "ui/clock", "ui/trophy", "ui/energy"];
    static readonly TextStyle Lettering = new() { Size = 56, Outline = Color.Black, OutlineWidth = 0.12f };

    public static Tour Tour => new(Name, new BootOptions(), (game, snap) =>
    {
        Stage.Load(Build());
        game.WaitForScene(Name);
        snap("scene");
    });

    static SceneTemplate Build()
    {
        // The fixed seed scatters the nodes alike in each run.
        var random = new Random(1);
        // Offsets reach from -45% to 45% of the screen around its centre, which keeps the nodes'
        // centres off the edges.
        Template Scattered(Template node) =>
            node.At(Screen.Size * (new Vector2(random.NextSingle(), random.NextSingle()) - new Vector2(0.5f)) * 0.9f);

        var canvas = new Template("Canvas", Picture("loading/backdrop").Fill())
            .With<Canvas>()
            .Add(Enumerable.Range(0, Sprites).Select(i => Scattered(Picture(Pictures[i % Pictures.Length]).Size(128, 128))))
            .Add(Enumerable.Range(0, Labels).Select(i => Scattered(Caption($"得分 Score {i}"))));
        return new SceneTemplate(Name, new Template("Main Camera").With<Camera>(), canvas);
    }

    static Template Picture(string art) => new Template("picture").With<Image>(image => image.Sprite = Art.Get(art));

    static Template Caption(string text) =>
        new Template("label").Size(400, 80).With<Label>(label => (label.Text, label.Style) = (text, Lettering));
}
