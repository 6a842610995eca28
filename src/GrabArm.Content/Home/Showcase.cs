namespace GrabArm.Content;

/// <summary>What the home scene's pages use to show off a robot or a prize.</summary>
static class Showcase
{
    /// <summary>A window on the sky across a popup.</summary>
    public static Template Well(float y, params IEnumerable<Template> children) =>
        Picture("well", "home/showcase").At(0, y)
            .Add(Node("clip", Icon("ui/rays", 900).Spinning(-14)).Size(690, 450).With<ClipArea>())
            .Add(children);

    /// <summary>A hovering picture that the page fills with the worn skin.</summary>
    public static Template Robot(string name, float size) => Picture(name).Size(size, size).Bobbing(size * 0.04f);

    /// <summary>A clipped, scrolling grid at the path "Viewport/Content".</summary>
    public static Template Shelves(float height, int columns, float pitchX, float pitchY) =>
        Node("ScrollView",
            Scroller("Viewport", columns * pitchX + 20, height,
                Grid("Content", columns, pitchX, pitchY).Edit<GridLayout>(grid => grid.Padding = 10)));
}
