namespace GrabArm.Content;

/// <summary>The building blocks of scenes and world objects. Lengths are world units.</summary>
static class World
{
    public static Template Node(string name, params IEnumerable<Template> children) => new(name, children);

    /// <summary>A scene's screen camera, which sees <paramref name="halfHeight"/> above and below itself.</summary>
    public static Template MainCamera(Color background, float halfHeight = Camera.DefaultHalfHeight) =>
        Node("Main Camera").Tag("MainCamera").With<Camera>(camera => (camera.Background, camera.HalfHeight) = (background, halfHeight));

    /// <summary>A node, named after the file, that shows one picture.</summary>
    public static Template Prop(string art, int order = 0) => Node(Path.GetFileName(art)).Shows(art, order);

    /// <summary>One picture at several places of the same height.</summary>
    public static Template PropRow(string art, int order, float y, params float[] xs) =>
        Node("row", xs.Select(x => Prop(art, order).At(x, y)));

    public static Template Shows(this Template template, string art, int order = 0) => template.Shows(Art.Get(art), order);

    public static Template Shows(this Template template, Sprite sprite, int order = 0) =>
        template.With<SpriteRenderer>(renderer => (renderer.Sprite, renderer.Order) = (sprite, order));

    /// <summary>Stretches the picture, and only the picture, to a size.</summary>
    public static Template Stretched(this Template template, float width, float height) =>
        template.Edit<SpriteRenderer>(renderer => renderer.Size = new(width, height));

    /// <summary>Scales the picture, and only the picture, to a width.</summary>
    public static Template Wide(this Template template, float width) =>
        template.Edit<SpriteRenderer>(renderer => renderer.Size *= width / renderer.Size.X);

    /// <summary>Repeats the picture, at the size it has so far, over an area.</summary>
    public static Template Tiled(this Template template, float width, float height) =>
        template.Edit<SpriteRenderer>(renderer => (renderer.TileSize, renderer.Size) = (renderer.Size, new(width, height)));

    public static Template Tinted(this Template template, Color color) => template.Edit<Drawable>(drawable => drawable.Color = color);

    /// <summary>Makes the picture add light.</summary>
    public static Template Glowing(this Template template) => template.Edit<Drawable>(drawable => drawable.Additive = true);
}
