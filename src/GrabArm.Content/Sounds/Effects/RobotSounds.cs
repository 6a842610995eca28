/*
 * Composes the robot's arm, suction, spray, hurt and punch sounds. Most borrow instruments from
 * Foley and adjust a copy with a with expression, which leaves the shared one as it was. Role_draw
 * loops, and the others play once.
 */
using GrabArm.Engine.Audio.Synthesis;
using static GrabArm.Content.Band;
using static GrabArm.Content.Drums;
using static GrabArm.Content.Foley;

namespace GrabArm.Content;

/// <summary>The robot's motors, jets, punches and mishaps.</summary>
static class RobotSounds
{
    // Each swell of the suction fades in while the one before fades out, so that the loop never dips.
    static readonly Instrument Draught = Air with { Attack = 0.2f, Release = 0.35f };

    /// <summary>
    /// Role_draw's layers each fill the loop of 1.2 s: four swells of 0.3 for air and motor, six
    /// bubbles of 0.2. Its motor gets the same slow attack and release as Draught and no bend, so
    /// that both swell together. In Role_reach the slide of 1.2 and the motor's release of 0.1 make
    /// up the clip's 1.3.
    /// </summary>
    public static SoundClip[] Compose() =>
    [
        new Effect("Role_reach", 1.3f)
            .Slide(0, Motor, 175, 245, 1.2f)
            .Once(trim: -5),
        new Effect("Role_draw", 1.2f)
            .Play(0, Draught, "A5 B5 A5 G5", 0.3f, 0.6f)
            .Play(0, Motor with { Attack = 0.2f, Release = 0.35f, Bend = 0 }, "A3 A3 A3 A3", 0.3f, 0.6f)
            .Play(0, Bubble with { Bend = -0.5f }, "E5 A5 C#6 E5 A5 E6", 0.2f, 0.25f)
            .Looped(trim: -5),
        new Effect("Role_WaterSpray", 0.8f)
            .Slide(0, Air, 1400, 3000, 0.5f, 0.6f)
            .Play(0.04f, Bubble with { Bend = -0.45f }, "C5 G5 D5 B5 F5 D6 A5 E6", 0.065f, 0.7f)
            .Once(trim: -2),
        new Effect("role_injured", 0.75f)
            .Play(0, Thud, "D3", 0.1f)
            .Slide(0, Crunch, 2400, 900, 0.14f, 0.4f)
            .Slide(0.04f, Spring, 760, 220, 0.5f, 0.8f)
            .Once(),
        new Effect("HitReady", 0.45f)
            .Slide(0, Air, 350, 2200, 0.2f)
            .Slide(0, Spring, 180, 420, 0.2f, 0.5f)
            .Once(trim: -1),
        new Effect("Hit", 0.7f)
            .Slide(0, Thud, 170, 80, 0.16f)
            .Play(0, Clap, "D6", 0.1f, 0.7f)
            .Play(0, WoodBlock, "E4", 0.1f, 0.7f)
            .Play(0.12f, MusicBox, "E6 C6 E6 C6", 0.07f, 0.13f)
            .Once(trim: 1),
    ];
}
