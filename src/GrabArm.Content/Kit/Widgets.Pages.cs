namespace GrabArm.Content;

// Pages and what lies over them.
static partial class Widgets
{
    /// <summary>The root of a page, which carries the page's behaviour.</summary>
    public static Template Page<T>(params IEnumerable<Template> children)
        where T : Component, new() => Group(typeof(T).Name, children).With<T>();

    /// <summary>The canvas of a scene whose panels are its own objects rather than registered pages.</summary>
    public static Template ScreenCanvas(string name, Orientation orientation, params IEnumerable<Template> children) =>
        Node(name, children).With<Canvas>(canvas => canvas.ReferenceResolution =
            orientation == Orientation.Portrait ? new(Screen.ShortSide, Screen.LongSide) : new(Screen.LongSide, Screen.ShortSide));

    /// <summary>A canvas for widgets that stand in the world, at 100 canvas units to the world unit.</summary>
    public static Template WorldCanvas(string name, int order, params IEnumerable<Template> children) =>
        Node(name, children).Scaled(1 / Sprite.PixelsPerUnit).With<Canvas>(canvas => (canvas.FillsScreen, canvas.Order) = (false, order));

    /// <summary>Darkens and blocks everything beneath. It reaches past the screen, so it still covers while its popup grows.</summary>
    public static Template Dimmer(string name = "dimmer") =>
        Picture(name).Size(2 * Screen.LongSide, 2 * Screen.LongSide).Fitted(ImageFit.Solid).Tinted(Palette.Shade).Blocking();

    /// <summary>A hidden layer of a page that pops in over a dimmer when it is shown.</summary>
    public static Template Overlay(string name, params IEnumerable<Template> children) =>
        Group(name, Dimmer()).Add(children).PopsIn().Hidden();

    /// <summary>A cream panel under a ribbon whose label is "title/Text". Its content has about 60 units of frame to keep clear of.</summary>
    public static Template Popup(string name, Words title, float width, float height, params IEnumerable<Template> children) =>
        Panel(name, width, height, Ribbon("title", title, Hue.Red, MathF.Min(width - 80, 800)).Anchor(0.5f, 1).At(0, -24)).Add(children);

    public static Template Panel(string name, float width, float height, params IEnumerable<Template> children) =>
        Picture(name, "ui/panel").Size(width, height).Blocking().Add(children);

    /// <summary>A sunken well inside a panel.</summary>
    public static Template Inset(string name, float width, float height, params IEnumerable<Template> children) =>
        Picture(name, "ui/inset").Size(width, height).Add(children);

    /// <summary>A raised tile.</summary>
    public static Template Card(string name, float width, float height, params IEnumerable<Template> children) =>
        Picture(name, "ui/card").Size(width, height).Add(children);

    /// <summary>A red, blue or yellow banner with the label "Text".</summary>
    public static Template Ribbon(string name, Words title, Hue hue = Hue.Red, float width = 800) =>
        Picture(name, hue switch { Hue.Blue => "ui/ribbon-blue", Hue.Yellow => "ui/ribbon-gold", _ => "ui/ribbon" })
            .Size(width, 200)
            .Add(Text("Text", title, Lettering.On(hue).Sized(74)).Size(width - 250, 108).At(0, 24));

    /// <summary>Hangs a close button on its parent's upper right corner.</summary>
    public static Template InCorner(this Template template) => template.Anchor(1, 1).At(-24, -112);
}
