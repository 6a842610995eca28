/*
 * Renders one stroke to float samples at the clip rate. Render first traces the pitch for each
 * sample, since overtones and noises both follow that curve at their own ratios. They are summed
 * into one buffer, and the envelope comes last so that it shapes them together. The result depends
 * only on the tone's values, which lets a tape reuse it for an equal tone.
 */
namespace GrabArm.Engine.Audio.Synthesis;

/// <summary>One stroke of an instrument, held for some seconds while it slides between two frequencies.</summary>
readonly record struct Tone(Instrument Instrument, float FromHz, float ToHz, float Seconds)
{
    const float Step = 1f / SoundClip.SampleRate;
    const float HighestHz = SoundClip.SampleRate * 0.45f;
    const float Inaudible = 0.0002f;
    const int TableSize = 8192;

    /// <summary>
    /// One cycle of a sine. The size must stay a power of two, because Sine wraps with a bit mask:
    /// 1.25 cycles give index 10240, masked to 2048, a quarter turn.
    /// </summary>
    static readonly float[] SineTable =
        [.. Enumerable.Range(0, TableSize).Select(i => MathF.Sin(MathF.Tau * i / TableSize))];

    public float[] Render()
    {
        var samples = new float[(int)((Seconds + Instrument.Release) * SoundClip.SampleRate)];
        float[] pitch = TracePitch(samples.Length);
        foreach (Overtone overtone in Instrument.Overtones.AsSpan())
        {
            // Overtones from 14400 Hz up are left out; beyond half the sample rate, 16000 Hz, they
            // would fold back as false lower tones.
            if (overtone.Ratio * Math.Max(FromHz, ToHz) < HighestHz)
            {
                AddOvertone(samples, pitch, overtone);
            }
        }

        foreach (Noise noise in Instrument.Noises)
        {
            AddNoise(samples, pitch, noise);
        }

        ApplyEnvelope(samples);
        return samples;
    }

    static float Sine(double cycles) => SineTable[(long)(cycles * TableSize) & (TableSize - 1)];

    static void AddOvertone(float[] samples, float[] pitch, Overtone overtone)
    {
        float level = overtone.Level;
        float fade = MathF.Exp(-overtone.Decay * Step);
        double cycles = 0;
        for (int i = 0; i < samples.Length && level > Inaudible; i++)
        {
            samples[i] += level * Sine(cycles);
            // Adding up the phase, rather than multiplying time by pitch, keeps the wave free of
            // jumps while the pitch moves.
            cycles += pitch[i] * overtone.Ratio * Step;
            level *= fade;
        }
    }

    // White noise through a state-variable band-pass filter, which stays stable while its centre moves.
    static void AddNoise(float[] samples, float[] pitch, Noise noise)
    {
        // A seed taken from the pitch gives the same noise at each rendering.
        var random = new Random((int)(pitch[0] * noise.Ratio));
        float level = noise.Level;
        float fade = MathF.Exp(-noise.Decay * Step);
        float bandState = 0;
        float lowState = 0;
        for (int i = 0; i < samples.Length && level > Inaudible; i++)
        {
            // The cap keeps the tangent away from its pole at half the sample rate.
            float gain = MathF.Tan(MathF.PI * Math.Min(pitch[i] * noise.Ratio, HighestHz) * Step);
            float white = (random.NextSingle() * 2) - 1;
            float band = (bandState + (gain * (white - lowState))) / (1 + (gain * (gain + (1 / noise.Focus))));
            bandState = (2 * band) - bandState;
            lowState += 2 * gain * band;

            // A low or narrow band holds less energy; this makes it as strong as an overtone of the same level.
            samples[i] += level * band / MathF.Sqrt(gain * noise.Focus);
            level *= fade;
        }
    }

    float[] TracePitch(int count)
    {
        var pitch = new float[count];
        double held = Seconds * SoundClip.SampleRate;
        // A constant factor per sample makes the slide even to the ear: from 440 to 880 Hz it
        // passes about 622 Hz halfway. Once the held time is over, the frequency stays put through
        // the release.
        double slide = Math.Pow(ToHz / FromHz, 1 / held);
        double settle = Math.Exp(-Step / Instrument.BendTime);
        double hz = FromHz;
        double bend = Instrument.Bend;
        (float rate, float depth) = Instrument.Vibrato;
        for (int i = 0; i < count; i++)
        {
            pitch[i] = (float)(hz * (1 + bend) * (1 + (depth * Sine(i * Step * rate))));
            hz *= i < held ? slide : 1;
            bend *= settle;
        }

        return pitch;
    }

    /// <summary>
    /// The level rises linearly over the attack, then falls as a square after the held time, so
    /// halfway through the release a quarter is left. Tremolo only lowers the level: a depth of 0.4
    /// swings it between 1 and 0.6.
    /// </summary>
    void ApplyEnvelope(float[] samples)
    {
        (float rate, float depth) = Instrument.Tremolo;
        for (int i = 0; i < samples.Length; i++)
        {
            float time = i * Step;
            float rise = Math.Min(1, time / Instrument.Attack);
            float fall = Math.Clamp(1 - ((time - Seconds) / Instrument.Release), 0, 1);
            samples[i] *= rise * fall * fall * (1 - (depth * 0.5f * (1 - Sine(time * rate))));
        }
    }
}
