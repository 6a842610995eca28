namespace GrabArm.Content;

// Buttons. Each has its picture on its own node and its caption, if any, on the child "Text".
static partial class Widgets
{
    const float ButtonWidth = 520;
    const float ButtonHeight = 160;

    /// <summary>A glossy pill with a caption. A green one is its page's default button, which Enter presses.</summary>
    public static Template TextButton(string name, Words caption, Hue hue = Hue.Green, float width = ButtonWidth, float height = ButtonHeight)
    {
        var button = Picture(name, hue.In("ui/button")).Size(width, height).Clickable().Add(
            Text("Text", caption, Lettering.On(hue).Sized(height * 0.41f)).Size(width - height * 0.6f, height * 0.62f).At(0, height * 0.05f));
        return hue == Hue.Green ? button.With<DefaultButton>() : button;
    }

    /// <summary>A pill with the picture "icon" before its caption.</summary>
    public static Template IconButton(string name, string icon, Words caption, Hue hue = Hue.Green, float width = ButtonWidth, float height = ButtonHeight) =>
        TextButton(name, caption, hue, width, height)
            .Edit("Text", text => text.Size(width - height * 1.3f, height * 0.62f).At(height * 0.31f, height * 0.05f))
            .Add(Icon(icon, height * 0.56f).Named("icon").Anchor(0, 0.5f).At(height * 0.6f, height * 0.04f));

    /// <summary>A button whose reward comes after a video.</summary>
    public static Template VideoButton(string name, Words caption, float width = ButtonWidth, float height = ButtonHeight) =>
        IconButton(name, "ui/video", caption, Hue.Yellow, width, height);

    /// <summary>A round button with the picture "icon".</summary>
    public static Template RoundButton(string name, string icon, Hue hue = Hue.Blue, float size = 132) =>
        Picture(name, hue.In("ui/round")).Size(size, size).Clickable().Add(Icon(icon, size * 0.56f).Named("icon").At(0, size * 0.035f));

    /// <summary>The red cross. Place it, or hang it on a popup with <see cref="InCorner"/>.</summary>
    public static Template CloseButton(string name) => RoundButton(name, "ui/icon-close", Hue.Red, 124);

    /// <summary>The arrow in the upper left corner of a full page.</summary>
    public static Template BackButton(string name) => RoundButton(name, "ui/icon-back").Anchor(0, 1).At(96, -104);

    /// <summary>Adds the caption "Text" under a round button or an icon.</summary>
    public static Template Captioned(this Template template, Words caption, float width = 220) =>
        template.Add(Text("Text", caption, Lettering.Bold.Sized(38)).Size(width, 56).Anchor(0.5f, 0).At(0, -14));

    /// <summary>Makes a node with a picture into a button.</summary>
    public static Template Clickable(this Template template) => template.Blocking().With<Button>();

    /// <summary>An unseen button as large as its parent, for "tap anywhere".</summary>
    public static Template TapArea(string name) => Picture(name).Fill().Blocking().With<Button>(button => button.PressedScale = 1);

    /// <summary>Lets keys press a button.</summary>
    public static Template Keyed(this Template template, params Key[] keys) => template.With<ButtonKeys>(control => control.Keys = keys);
}
