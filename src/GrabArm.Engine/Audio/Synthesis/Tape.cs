/*
 * Sums rendered tones into one float buffer and turns that into 16-bit samples. Record comes
 * first, once per stroke and in whatever order; Master follows once, because it runs the reverb
 * over the buffer in place and a second call would add the room twice.
 */
namespace GrabArm.Engine.Audio.Synthesis;

/// <summary>The mix of one clip. On a looping tape whatever rings past the end comes in again at the start.</summary>
sealed class Tape(float length, bool loops)
{
    const float Knee = 0.6f;
    const float Ceiling = 0.9f;
    const float FadeFraction = 0.15f;

    readonly float[] mix = new float[(int)MathF.Round(length * SoundClip.SampleRate)];
    /// <summary>
    /// Keyed by the tone's value. The level is applied only while mixing, so loud and soft strokes
    /// of one tone share a rendering.
    /// </summary>
    readonly Dictionary<Tone, float[]> rendered = [];

    public void Record(float time, Tone tone, float level)
    {
        if (!rendered.TryGetValue(tone, out float[]? samples))
        {
            samples = rendered[tone] = tone.Render();
        }

        int at = (int)(time * SoundClip.SampleRate);
        int count = loops ? samples.Length : Math.Min(samples.Length, mix.Length - at);
        for (int i = 0; i < count; i++, at++)
        {
            // One subtraction is enough while a stroke starts less than two clip lengths in, since
            // the position then grows by one.
            at -= at >= mix.Length ? mix.Length : 0;
            mix[at] += samples[i] * level;
        }
    }

    /// <summary>Adds the room, brings the loudest window of so many seconds to a level, and rounds off the peaks.</summary>
    public short[] Master(float room, float decibels, float window)
    {
        Reverb.Apply(mix, room, loops);
        float gain = MathF.Pow(10, decibels / 20) / LoudestLevel((int)(window * SoundClip.SampleRate));
        var pcm = new short[mix.Length];
        for (int i = 0; i < mix.Length; i++)
        {
            float fade = loops ? 1 : Math.Min(1, (mix.Length - 1 - i) / (mix.Length * FadeFraction));
            pcm[i] = (short)(Limit(mix[i] * gain) * fade * short.MaxValue);
        }

        return pcm;
    }

    /// <summary>
    /// Leaves levels up to 0.6 alone and bends higher ones towards 0.9: an input of 0.9 comes out
    /// near 0.83.
    /// </summary>
    static float Limit(float sample)
    {
        float excess = Math.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + ((Ceiling - Knee) * MathF.Tanh(excess / (Ceiling - Knee))), sample);
    }

    /// <summary>
    /// Slides a sum of squares along the mix and returns the root mean square of the fullest
    /// window. A clip shorter than the window is still divided by the whole window, so it measures
    /// quieter.
    /// </summary>
    float LoudestLevel(int window)
    {
        double energy = 0;
        double most = 0;
        for (int i = 0; i < mix.Length; i++)
        {
            float leaving = i >= window ? mix[i - window] : 0;
            energy += (mix[i] * mix[i]) - (leaving * leaving);
            most = Math.Max(most, energy);
        }

        return (float)Math.Sqrt(most / window);
    }
}
