namespace GrabArm.Engine.Audio;

/// <summary>Where a voice is in its life.</summary>
public enum VoiceState
{
    /// <summary>Running through its clip.</summary>
    Playing,

    /// <summary>Held in its place until it is resumed.</summary>
    Paused,

    /// <summary>Cut short for good.</summary>
    Stopped,

    /// <summary>At the end of its clip.</summary>
    Finished,
}

/// <summary>One playback of a clip. It runs on the engine's clock, so it behaves the same with or without a speaker.</summary>
public sealed class Voice
{
    float elapsed;

    internal Voice(int id, SoundClip clip)
    {
        Id = id;
        Clip = clip;
    }

    /// <summary>The number that <see cref="Mixer.Find(int)"/> knows it by.</summary>
    public int Id { get; }

    /// <summary>What it plays.</summary>
    public SoundClip Clip { get; }

    /// <summary>Where it is in its life.</summary>
    public VoiceState State { get; private set; }

    /// <summary>Whether it is running: not paused, stopped or finished.</summary>
    public bool IsPlaying => State == VoiceState.Playing;

    /// <summary>Whether it is stopped or finished, and so will never play again.</summary>
    public bool IsOver => State is VoiceState.Stopped or VoiceState.Finished;

    /// <summary>Whether it starts again at the end of its clip.</summary>
    public bool Loop { get; set; }

    /// <summary>The volume, kept between 0 and 1.</summary>
    public float Volume
    {
        get;
        set => field = value > 0 ? Math.Min(value, 1) : 0;
    }

    /// <summary>Holds it in its place.</summary>
    public void Pause() => ChangeTo(VoiceState.Paused);

    /// <summary>Lets it go on from where it was paused.</summary>
    public void Resume() => ChangeTo(VoiceState.Playing);

    /// <summary>Ends it at once.</summary>
    public void Stop() => ChangeTo(VoiceState.Stopped);

    internal void Advance(float seconds)
    {
        if (!IsPlaying)
        {
            return;
        }

        elapsed += seconds;
        if (Loop)
        {
            elapsed %= Clip.Length;
        }
        else if (elapsed >= Clip.Length)
        {
            State = VoiceState.Finished;
        }
    }

    void ChangeTo(VoiceState state)
    {
        if (!IsOver)
        {
            State = state;
        }
    }
}
