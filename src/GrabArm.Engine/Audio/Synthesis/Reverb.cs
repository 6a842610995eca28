namespace GrabArm.Engine.Audio.Synthesis;

/// <summary>A small, soft room: four delay lines that feed one another.</summary>
sealed class Reverb
{
    const float Feedback = 0.76f;
    const float Brightness = 0.55f;
    const float RumbleCut = 0.05f;
    const int TailSamples = 2 * SoundClip.SampleRate;

    // Prime lengths, so that the echoes never fall together.
    readonly float[][] lines = [new float[739], new float[1021], new float[1327], new float[1693]];
    readonly float[] echoes = new float[4];
    float rumble;
    int position;

    public static void Apply(float[] samples, float amount, bool loops)
    {
        var room = new Reverb();

        // A loop starts in a room that still rings with its own end.
        for (int back = loops ? TailSamples : 0; back > 0; back--)
        {
            room.Echo(samples[samples.Length - 1 - ((back - 1) % samples.Length)]);
        }

        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] += amount * room.Echo(samples[i]);
        }
    }

    float Echo(float sample)
    {
        rumble += RumbleCut * (sample - rumble);
        float half = 0;
        for (int i = 0; i < lines.Length; i++)
        {
            echoes[i] += Brightness * (lines[i][position % lines[i].Length] - echoes[i]);
            half += echoes[i] / 2;
        }

        for (int i = 0; i < lines.Length; i++)
        {
            lines[i][position % lines[i].Length] = sample - rumble + (Feedback * (echoes[(i + 1) % lines.Length] - half));
        }

        position++;
        return half;
    }
}
