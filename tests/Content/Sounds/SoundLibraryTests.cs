/*
 * Synthesises the clips of SoundLibrary and measures the waves, so that loudness and loop points
 * are checked without listening. Both tests pass each clip through Render, which checks length and
 * peak, and then compare levels in decibels. Music and the looping effects must also join end to
 * start through AssertSeamless, while other effects must start and end near silence.
 */
using GrabArm.Content;

namespace GrabArm.Tests;

public class SoundLibraryTests
{
    static readonly string[] LoopingEffects = ["Role_draw", "Gashapon_start", "warningTest"];

    // The volumes that the game plays the tunes at.
    static readonly Dictionary<string, double> MusicVolumes = new()
    {
        ["BGM"] = 1,
        ["game_ready"] = 1,
        ["Farm_Backgroundsound"] = 0.3,
        ["Seaside_Backgroundsound"] = 0.6,
        ["endlessBGM"] = 0.5,
        ["sheepBGM"] = 0.3,
        ["hit_bgm2"] = 0.85,
    };

    [Fact]
    public void EffectsAreAlikeInLoudnessAndEndCleanly() => Assert.All(SoundLibrary.Effects, clip =>
    {
        double[] samples = Render(clip);
        // Takes the loudest tenth of a second, so silence around a short effect does not lower its
        // level.
        Assert.InRange(samples.Chunk(SoundClip.SampleRate / 10).Max(Decibels), -24, -12);
        if (LoopingEffects.Contains(clip.Name))
        {
            AssertSeamless(samples);
        }
        else
        {
            Assert.InRange(Math.Abs(samples[0]) + Math.Abs(samples[^1]), 0, 0.001);
        }
    });

    [Fact]
    public void MusicSitsUnderTheEffectsAndLoopsWithoutGapOrClick() => Assert.All(SoundLibrary.Music, clip =>
    {
        double[] samples = Render(clip);
        // The playing volume counts as decibels: 0.5 adds about -6, so such a tune must itself lie
        // between about -21 and -14. A tune missing from MusicVolumes throws.
        Assert.InRange(Decibels(samples) + (20 * Math.Log10(MusicVolumes[clip.Name])), -27, -20);
        // Compares the last second with the whole tune; a fade-out or a silent tail falls below
        // -6.
        Assert.InRange(Decibels(samples[^SoundClip.SampleRate..]) - Decibels(samples), -6, 3);
        AssertSeamless(samples);
    });

    static double[] Render(SoundClip clip)
    {
        double[] samples = [.. clip.Synthesise().Select(sample => sample / 32768.0)];
        Assert.Equal(clip.Length, (double)samples.Length / SoundClip.SampleRate, 0.001);
        Assert.InRange(samples.Max(Math.Abs), 0.1, 0.9);
        return samples;
    }

    // A click is a sharper corner in the wave than any of those just before it.
    static void AssertSeamless(double[] samples)
    {
        double[] join = [.. samples[^200..], samples[0]];
        // The second difference measures a corner: 0.1, 0.2, 0.3 gives 0, but 0.1, 0.2, 0 gives
        // 0.3. The last one spans the jump back to the first sample.
        double[] corners = [.. join.Skip(2).Select((sample, i) => Math.Abs(sample - (2 * join[i + 1]) + join[i]))];
        Assert.InRange(corners[^1], 0, 1.5 * corners[..^1].Max() + 0.0005);
    }

    /// <summary>
    /// The mean square in decibels: a steady 0.1 gives -20, and silence gives negative infinity,
    /// which fails the range checks.
    /// </summary>
    static double Decibels(double[] samples) => 10 * Math.Log10(samples.Average(sample => sample * sample));
}
