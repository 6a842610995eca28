namespace GrabArm.Engine.Audio;

/// <summary>The live voices: playing clips and finding them again. Voices outlast scenes and stand still in the background.</summary>
public sealed class Mixer
{
    /// <summary>An id that no voice ever has.</summary>
    public const int NoVoice = -1;

    readonly List<Voice> voices = [];
    int nextId;

    static Mixer Current => Runtime.Current.Mixer;

    /// <summary>The voices that are playing or paused, oldest first.</summary>
    public static IEnumerable<Voice> Voices => Current.voices.Where(static voice => !voice.IsOver);

    /// <summary>Starts a new voice and answers with its id. Without a clip nothing plays.</summary>
    public static int Play(SoundClip? clip, float volume = 1, bool loop = false)
    {
        if (clip is null)
        {
            return NoVoice;
        }

        var voice = new Voice(Current.nextId++, clip) { Volume = volume, Loop = loop };
        Current.voices.Add(voice);
        return voice.Id;
    }

    /// <summary>The playing or paused voice with that id, or null.</summary>
    public static Voice? Find(int id) => Current.voices.Find(voice => voice.Id == id && !voice.IsOver);

    /// <summary>The newest playing or paused voice of a clip, or null.</summary>
    public static Voice? Find(SoundClip? clip) => Current.voices.FindLast(voice => voice.Clip == clip && !voice.IsOver);

    /// <summary>Stops every looping voice, paused ones too. The others play to their end.</summary>
    public static void StopLoops()
    {
        foreach (var voice in Voices.Where(static voice => voice.Loop))
        {
            voice.Stop();
        }
    }

    internal void Advance(float seconds)
    {
        foreach (var voice in voices)
        {
            voice.Advance(seconds);
        }

        voices.RemoveAll(static voice => voice.IsOver);
    }

    internal void SoundOn(ISpeaker? speaker, bool silent)
    {
        try
        {
            speaker?.Follow(voices, silent);
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }
}
