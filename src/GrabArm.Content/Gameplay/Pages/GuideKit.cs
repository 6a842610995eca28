namespace GrabArm.Content;

/// <summary>The pieces of a tutorial page: the guide, what it says, and what it points at.</summary>
static class GuideKit
{
    /// <summary>Where the bubble hangs: under the display, over the play.</summary>
    public const float BubbleY = 590;

    const string GuideArt = "skins/1018";
    const float GuideX = 370;

    /// <summary>A light shade that takes attention off the level.</summary>
    public static Template GuideMask(string name) => Dimmer(name).Tinted(Palette.Shade.Faded(0.28f)).Hidden();

    /// <summary>The guide, on the left (-1) or the right (1) under its bubble.</summary>
    public static Template Guide(string name, int side, float bubbleY = BubbleY) =>
        Node(name, Picture("robot", GuideArt).Size(300, 300).Bobbing(14)).At(side * GuideX, bubbleY - 330).SpringsUp().Hidden();

    /// <summary>A bubble with the label "Text", whose tail points at the guide on that side.</summary>
    public static Template GuideBubble(string name, int side = -1, Words? words = null) =>
        SpeechBubble(name, words ?? "", 940, 270, tailX: side * (GuideX - 30)).At(0, BubbleY).PopsIn();

    /// <summary>A box that is stepped on by a tap anywhere, or by a key.</summary>
    public static Template TapBox(string name, params IEnumerable<Template> children) =>
        TapArea(name).Keyed(Key.Space, Key.Enter).Hidden()
            .Add(children)
            .Add(Text("hint", Words("点击屏幕继续", "Tap to continue"), Lettering.Bold.Sized(54)).At(0, -860).Pulsing());

    /// <summary>A pulsing ring around something in the level.</summary>
    public static Template Marker(string name) =>
        Node(name, Icon("fx/ring", 230).Tinted(Palette.Gold).Pulsing(0.2f, 0.8f), PointDown("arrow").At(0, 210));

    /// <summary>An arrow that bounces over the grab button.</summary>
    public static Template GrabPointer(string name) => Node(name, PointDown("arrow")).Anchor(1, 0).At(-250, 600).Hidden();

    /// <summary>A hand that shows a push of the stick, just above the controls.</summary>
    public static Template StickHint(float degrees) =>
        Node("stickHint", Node("direction", Icon("ui/arrow", 150).Animated(new Clip("push", 0.9f).Loop().Move("", (-40, 0), (60, 0), (-40, 0))))
            .Turned(degrees)).Anchor(0, 0).At(280, 660);

    static Template PointDown(string name) => Icon("ui/arrow", 150).Named(name).Turned(-90).Bobbing(44, 0.7f);
}
