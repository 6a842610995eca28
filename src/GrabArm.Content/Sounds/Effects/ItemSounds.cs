/*
 * Composes the effects for items, the restaurant, the sheep and the bomb. Compose returns one clip
 * for each Effect, built by a chain that layers sounds and ends in Once. Slide glides an
 * instrument between two frequencies in hertz, and Play steps through a string of notes. Both take
 * their start time first, so the order of the layers in a chain does not set when they sound.
 */
using GrabArm.Engine.Audio.Synthesis;
using static GrabArm.Content.Band;
using static GrabArm.Content.Drums;
using static GrabArm.Content.Foley;

namespace GrabArm.Content;

/// <summary>Things that are dropped, pulled, cooked, packed and blown up, and the sheep.</summary>
static class ItemSounds
{
    /// <summary>
    /// Bubble with a negative bend, shared by the effects that need a run of wet plops. It is built
    /// from Foley's field when this class is initialised.
    /// </summary>
    static readonly Instrument Drip = Bubble with { Bend = -0.45f };

    /// <summary>
    /// In note strings a dot is a silent step and a plus joins notes into a chord. The juicer is
    /// one motor in three slides: each starts at the frequency where the last ended and 0.02 s
    /// before it stops (0.58 against 0.6, 1.36 against 1.38), and the later two drop the motor's
    /// bend so that the joins stay smooth. A sheep's slide passes through the pitch its Bleat was
    /// built for, such as 305 to 270 around 290.
    /// </summary>
    public static SoundClip[] Compose() =>
    [
        new Effect("Item_damaged", 0.32f)
            .Slide(0, Thud, 200, 130, 0.1f)
            .Slide(0, Crunch, 1500, 600, 0.1f, 0.45f)
            .Play(0.07f, WoodBlock, "D4", 0.05f, 0.3f)
            .Once(trim: -1),
        new Effect("Item_endless", 0.28f)
            .Play(0, Thud, "G3", 0.08f, 0.7f)
            .Play(0, WoodBlock, "C5", 0.05f)
            .Play(0.065f, WoodBlock, "A4", 0.05f, 0.3f)
            .Once(trim: -2),
        new Effect("item_pullout", 0.7f)
            .Slide(0, Bubble, 150, 480, 0.09f)
            .Slide(0.02f, Burst with { Attack = 0.02f }, 2600, 1100, 0.3f, 0.6f)
            .Play(0.12f, Drip, "A5 E5 C6 G5 . D6", 0.06f, 0.3f)
            .Once(trim: 1),
        new Effect("Radish_pullout", 0.6f)
            .Slide(0, Crunch, 500, 1100, 0.12f, 0.4f)
            .Slide(0, Spring, 180, 380, 0.11f, 0.3f)
            .Slide(0.13f, Bubble, 320, 1000, 0.05f, 1.3f)
            .Play(0.19f, Marimba, "C6", 0.05f, 0.4f)
            .Once(),
        new Effect("Item_reward", 0.9f)
            .Play(0, Marimba, "C5 E5", 0.06f, 0.7f)
            .Play(0, MusicBox, "C6 E6 G6 C7", 0.06f, 0.6f)
            .Once(trim: -1),
        new Effect("Sheep1", 0.9f)
            .Slide(0, Bleat(290, tremble: 9), 305, 270, 0.66f)
            .Once(trim: -1),
        new Effect("Sheep2", 0.75f)
            .Slide(0, Bleat(430, tremble: 11), 455, 400, 0.5f)
            .Once(trim: -1),
        new Effect("sheep_pack", 0.9f)
            .Play(0, Drip, "D5 F#5 A5", 0.07f)
            .Play(0.22f, Thud, "D3", 0.08f, 0.6f)
            .Play(0.22f, MusicBox, "D6+A5 F#6", 0.07f, 0.45f)
            .Once(),
        new Effect("Restaurant_bell", 1.3f)
            .Play(0, WoodBlock, "A4", 0.03f, 0.4f)
            .Play(0.01f, Bell, "A6", 0.3f)
            .Once(trim: -2),
        new Effect("Restaurant_Juicing", 2)
            .Slide(0, Motor, 130, 250, 0.6f, 0.8f)
            .Slide(0.58f, Motor with { Bend = 0 }, 250, 280, 0.8f, 0.8f)
            .Slide(1.36f, Motor with { Bend = 0, Release = 0.25f }, 280, 110, 0.35f, 0.6f)
            .Play(0.05f, Crunch, "A5 E5 C6 G5", 0.15f, 0.5f)
            .Play(0.55f, Drip, "C4 G4 E4 A4 F4 C5 G4 D5 A4 E5 C5 G5", 0.09f, 0.7f)
            .Once(trim: -1),
        new Effect("Icecream_drops", 0.55f)
            .Slide(0, Bubble, 520, 170, 0.09f)
            .Slide(0.02f, Burst, 900, 400, 0.08f, 0.25f)
            .Slide(0.09f, Spring, 260, 390, 0.25f, 0.3f)
            .Once(),
        new Effect("bomb", 1.4f)
            .Slide(0, Kick, 95, 40, 0.4f)
            .Slide(0, Burst, 1900, 300, 0.3f, 0.7f)
            .Slide(0, Rumble, 330, 60, 0.9f, 0.8f)
            .Play(0.3f, WoodBlock, "E4 . A4 C4 . . G4 . D4", 0.06f, 0.08f)
            .Once(trim: 3),
    ];
}
