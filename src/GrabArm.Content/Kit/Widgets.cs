namespace GrabArm.Content;

/// <summary>
/// The kit that every page is built from. Lengths are canvas units, from the parent's centre with y up: a portrait page runs
/// from -540 to 540 across and from -1170 to 1170 upward. This file has the pictures and texts.
/// </summary>
static partial class Widgets
{
    public static Words Words(string chinese, string english) => new(chinese, english);

    /// <summary>An unseen node as large as its parent.</summary>
    public static Template Group(string name, params IEnumerable<Template> children) => Node(name, children).Fill();

    /// <summary>An image whose sprite the game sets. It shows nothing until then.</summary>
    public static Template Picture(string name) => Node(name).Size(100, 100).With<Image>();

    /// <summary>An image at its natural size. Given another, it keeps its proportions or, if it has borders, is nine-sliced.</summary>
    public static Template Picture(string name, string art) => Picture(name, Art.Get(art));

    public static Template Picture(string name, Sprite sprite) =>
        Node(name).Size(sprite.PixelSize.X, sprite.PixelSize.Y).With<Image>(image => image.Sprite = sprite);

    /// <summary>A square picture named after its file.</summary>
    public static Template Icon(string art, float size) => Picture(Path.GetFileName(art), art).Size(size, size);

    /// <summary>A picture that covers its parent and stops presses.</summary>
    public static Template Backdrop(string art) => Picture("bg", art).Fill().Fitted(ImageFit.Stretch).Blocking();

    /// <summary>A label. It is set smaller when it would overflow, so give it all the room there is.</summary>
    public static Template Text(string name, Words words, TextStyle style) =>
        Node(name).Size(800, style.Size * (style.Wraps ? 4.5f : 1.5f)).With<Label>(label => (label.Words, label.Style) = (words, style));

    /// <summary>A dark plate with an icon on its left end and the label "Text".</summary>
    public static Template Counter(string name, string icon, Words text, float width = 260) =>
        Picture(name, "ui/pill").Size(width, 84).With<WarningLight>().Add(
            Picture("lit", Art.Get("ui/pill").Recoloured(("#1b2550", "#fffbe0"), ("#3d4f8a", "#ffe27a"))).Fill().Hidden(),
            Icon(icon, 104).Named("icon").Anchor(0, 0.5f).At(22, 2),
            Text("Text", text, Lettering.Bold.Sized(50)).Size(width - 96, 76).At(30, 0));

    /// <summary>A small red plate with the label "Text".</summary>
    public static Template Badge(string name, Words words, float width = 150) =>
        Picture(name, "ui/tag").Size(width, 64).Add(Text("Text", words, Lettering.On(Hue.Red).Sized(34)).Size(width - 28, 52).At(0, 2));

    /// <summary>The mark that asks for attention, on its parent's upper right corner.</summary>
    public static Template NoticeDot(string name) => Icon("ui/dot", 60).Named(name).Anchor(1, 1).At(-16, -16).Pulsing(0.12f);

    /// <summary>The key that works a control.</summary>
    public static Template KeyCap(Words key, float width = 72) =>
        Picture("key", "ui/keycap").Size(width, 72).Add(
            Text("Text", key, Lettering.Heading.Sized(34) with { Fill = Palette.Navy }).Size(width - 16, 50).At(0, 5));

    /// <summary>A speech bubble with a label; its tail hangs from the lower edge at <paramref name="tailX"/>.</summary>
    public static Template SpeechBubble(string name, Words words, float width, float height, float tailX = 0, string label = "Text") =>
        Picture(name, "ui/bubble").Size(width, height).Add(
            Picture("tail", "ui/bubble-tail").Anchor(0.5f, 0).At(tailX, -5),
            Text(label, words, Lettering.Body with { Size = 54, Fill = Palette.Navy }).Size(width - 100, height - 56).At(0, 4));

    /// <summary>A pointing hand that keeps tapping at the node's position.</summary>
    public static Template TappingHand(string name) =>
        Node(name, Picture("hand", "ui/hand").Pivot(0.37f, 0.97f))
            .Animated(new Clip("tap", 0.9f).Loop().Move("hand", (26, -40), (0, 0), (26, -40)).Scale("hand", 1, 0.9f, 1));

    /// <summary>Slowly turning rays, for behind a prize.</summary>
    public static Template Sunburst(float size) =>
        Node("shine", Icon("ui/rays", size).Tinted(Color.Hex(0xffe27a, 0.85f)).Spinning(-20), Icon("ui/glow", size * 0.7f).Tinted(Color.Hex(0xfff3b0)));

    /// <summary>Paper that rains over the whole screen for a few seconds whenever it is shown.</summary>
    public static Template Confetti() => Node("confetti").Anchor(0.5f, 1).At(0, -100).Emits(new()
    {
        Sprites = [Art.Get("ui/confetti")],
        Colors = Palette.Confetti,
        Burst = 50,
        Rate = 22,
        Duration = 3,
        Area = new(1100, 300),
        Life = (2.6f, 3.8f),
        Angle = (200, 340),
        Speed = (100, 700),
        Size = (20, 34),
        Spin = (-260, 260),
        Gravity = 520,
        Drag = 1.1f,
        FadeIn = 0.04f,
        FadeOut = 0.2f,
    });

    /// <summary>Stars that twinkle here and there in an area.</summary>
    public static Template Twinkles(float width, float height) => Node("twinkles").Emits(new()
    {
        Sprites = [Art.Get("ui/sparkle")],
        Burst = 1,
        Rate = 5,
        Loops = true,
        Area = new(width, height),
        Life = (0.7f, 1.2f),
        Size = (36, 76),
        FadeIn = 0.4f,
        FadeOut = 0.5f,
    });

    public static Template Fitted(this Template template, ImageFit fit) => template.Edit<Image>(image => image.Fit = fit);

    /// <summary>Makes its picture stop presses.</summary>
    public static Template Blocking(this Template template) => template.Edit<Graphic>(graphic => graphic.BlocksPointer = true);
}
