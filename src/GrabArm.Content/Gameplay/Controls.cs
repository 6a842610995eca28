namespace GrabArm.Content;

/// <summary>The stick and the grab button, their page, and their pictures for the scenes that have their own.</summary>
sealed class Controls : ContentPack
{
    /// <summary>The height above the screen's lower edge that the controls cover, in canvas units.</summary>
    public const float Height = 560;

    /// <summary>With this radius and force the folded robot flies at about four units a second.</summary>
    const float KnobTravel = 150;
    const float StickForce = 1500;

    /// <summary>The stick, in the lower left corner. The arrow keys and WASD hold it.</summary>
    public static Template Stick(float force = StickForce) =>
        Picture("joystick", "controls/base").Anchor(0, 0).At(280, 330).Blocking()
            .Add(
                Picture("stick", "controls/knob"),
                Node("tag").At(KnobTravel, 0),
                Node("source"),
                Node("ArrowRoot", Picture("arrow", "controls/pointer").At(254, 0).Size(50, 69)).Hidden(),
                KeyCap("WASD", 150).At(0, -256))
            .With<Joystick>(joystick => joystick.force = force)
            .With<StickKeys>();

    /// <summary>The grab button, in the lower right corner, labelled with the first of its keys.</summary>
    public static Template GrabButton(params Key[] keys) =>
        Picture("grabBtn", "controls/grab").Anchor(1, 0).At(-250, 310).Clickable().Keyed(keys)
            .Add(KeyCap(keys[0] == Key.Space ? Words("空格", "Space") : $"{keys[0]}", 150).At(0, -236));

    protected override void Register()
    {
        AddPage("OperationPanel", () => Page<OperationPanel>(Stick().Hidden(), GrabButton(Key.Space, Key.Enter, Key.J).Hidden()));
        foreach (var (prefix, art) in new[] { ("EndLess", "endless"), ("seaside", "seaside"), ("pileblock", "blocks") })
        {
            AddSprite($"{prefix}JS", $"controls/{art}-knob");
            AddSprite($"{prefix}JSBottom", $"controls/{art}-base");
            AddSprite($"{prefix}JSButton", $"controls/{art}-grab");
        }
    }
}
