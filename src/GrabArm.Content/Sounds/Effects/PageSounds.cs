/*
 * Composes the sounds of the pages: key press, popup, coins, purchase, medal and the gashapon
 * machine. Each is a chain of layers on an Effect, closed by Once or, for the running machine, by
 * Looped.
 */
using GrabArm.Engine.Audio.Synthesis;
using static GrabArm.Content.Band;
using static GrabArm.Content.Drums;
using static GrabArm.Content.Foley;

namespace GrabArm.Content;

/// <summary>What buttons, popups, the shop and the gashapon machine sound like.</summary>
static class PageSounds
{
    /// <summary>
    /// Gashapon_start has to fill its 1.6 s exactly to repeat in time: 16 marimba steps of 0.1, 4
    /// bass steps of 0.4 and 8 shaker steps of 0.2 each add up to that. The wood block's steps of
    /// 0.072 fall between the beats on purpose of rattling. In Shop_Purchase the layers start one
    /// after another, at 0, 0.14 and 0.26, so that the drawer, the bell and the sparkle are heard
    /// in turn.
    /// </summary>
    public static SoundClip[] Compose() =>
    [
        new Effect("KEY", 0.2f)
            .Slide(0, Bubble, 420, 800, 0.04f)
            .Play(0.02f, Marimba, "G5", 0.05f, 0.6f)
            .Once(trim: -2),
        new Effect("common_popup", 0.55f)
            .Slide(0, Bubble, 260, 700, 0.1f)
            .Slide(0, Air, 700, 2400, 0.1f, 0.15f)
            .Play(0.07f, Marimba, "E5 G5 C6", 0.05f, 0.6f)
            .Once(trim: -1),
        new Effect("Gold_coins", 0.7f)
            .Play(0, Bell, "G6 C7 A6 E7", 0.055f)
            .Once(trim: -3),
        new Effect("Shop_Purchase", 1.1f)
            .Slide(0, Crunch, 1500, 2600, 0.09f, 0.7f)
            .Play(0, WoodBlock, "C5 G5", 0.06f)
            .Play(0.14f, Bell, "C6+G6", 0.1f, 0.6f)
            .Play(0.26f, MusicBox, "E7 C7 G7 E7", 0.06f, 0.2f)
            .Once(),
        new Effect("Medal", 1.3f)
            .Play(0, Thud, "C3", 0.1f, 0.7f)
            .Play(0, MusicBox, "G5 C6 E6 G6+C6", 0.08f, 0.7f)
            .Play(0.24f, Cymbal, "A8", 0.1f, 0.1f)
            .Once(),
        new Effect("Gashapon_start", 1.6f)
            .Play(0, Marimba, "C5 E5 G5 E5 D5 F5 A5 F5 E5 G5 C6 G5 D5 G5 B5 G5", 0.1f, 0.6f)
            .Play(0, Bass, "C3 F2 C3 G2", 0.4f, 0.4f)
            .Play(0.03f, WoodBlock, "E5 . B5 G4 . D6 A5 . F5 C6 . A4 E6 . G5 D5 . B5 F5 . C5 A5", 0.072f, 0.6f)
            .Play(0, Shaker, "C8 C8 C8 C8 C8 C8 C8 C8", 0.2f, 0.2f)
            .Looped(trim: -1),
        new Effect("Gashapon_over", 1.3f)
            .Play(0, WoodBlock, "G4 . . A4 . B4 C5", 0.04f)
            .Slide(0.28f, Bubble, 300, 900, 0.06f)
            .Play(0.33f, MusicBox, "G5 C6+E6+G6", 0.09f, 0.45f)
            .Once(),
    ];
}
