using Microsoft.Xna.Framework.Audio;

namespace GrabArm.Desktop;

/// <summary>Plays the engine's voices on the sound device, if there is one. A clip is synthesised at its first use.</summary>
sealed class Speaker : ISpeaker, IDisposable
{
    // Effects stop short of the limit, which keeps channels free for the loops.
    const int MostChannels = 64;
    const int MostEffectChannels = 48;

    readonly Dictionary<SoundClip, LoadedClip> clips = [];
    readonly Dictionary<Voice, SoundEffectInstance> channels = [];
    readonly HashSet<Voice> dropped = [];
    readonly HashSet<SoundClip> startedNow = [];
    bool? hasDevice;

    public void Follow(IReadOnlyList<Voice> voices, bool silent)
    {
        // Opened at the first frame, when there is a log to tell of its absence.
        if (!(hasDevice ??= OpenDevice()))
        {
            return;
        }

        var tune = voices.LastOrDefault(static voice => voice.IsPlaying && voice.Clip.IsMusic);
        bool IsAudible(Voice voice) => !silent && voice.IsPlaying && (!voice.Clip.IsMusic || voice == tune);

        foreach (var (voice, channel) in channels)
        {
            // The device lags the engine's clock a little, so a finished voice is left to ring out.
            if (voice.State == VoiceState.Stopped || (voice.IsOver && (silent || channel.State != SoundState.Playing)))
            {
                clips[voice.Clip].Return(channel);
                channels.Remove(voice);
            }
            else if (!voice.IsOver)
            {
                Adjust(channel, voice, IsAudible(voice));
            }
        }

        dropped.RemoveWhere(static voice => voice.IsOver);
        startedNow.Clear();
        for (int i = 0; i < voices.Count; i++)
        {
            if (IsAudible(voices[i]) && !channels.ContainsKey(voices[i]) && !dropped.Contains(voices[i]))
            {
                Start(voices[i]);
            }
        }
    }

    public void Dispose()
    {
        foreach ((Voice voice, SoundEffectInstance channel) in channels)
        {
            clips[voice.Clip].Return(channel);
        }

        foreach (LoadedClip clip in clips.Values)
        {
            clip.Dispose();
        }

        channels.Clear();
        clips.Clear();
    }

    static bool OpenDevice()
    {
        try
        {
            SoundEffect.Initialize();
            return true;
        }
        catch (NoAudioHardwareException)
        {
            Log.Info("No audio device: playing in silence.");
            return false;
        }
    }

    static void Adjust(SoundEffectInstance channel, Voice voice, bool audible)
    {
        channel.Volume = voice.Volume;
        channel.IsLooped = voice.Loop;
        if (audible && channel.State == SoundState.Paused)
        {
            channel.Resume();
        }
        else if (!audible && channel.State == SoundState.Playing)
        {
            channel.Pause();
        }
    }

    void Start(Voice voice)
    {
        // Copies of an effect that begin together would only add up to one loud one.
        if (!voice.Loop && (channels.Count >= MostEffectChannels || startedNow.Contains(voice.Clip)))
        {
            dropped.Add(voice);
            return;
        }

        if (!clips.TryGetValue(voice.Clip, out LoadedClip? clip))
        {
            clip = clips[voice.Clip] = new LoadedClip(voice.Clip);
        }

        if (channels.Count < MostChannels && clip.Borrow() is { } channel)
        {
            channels.Add(voice, channel);
            startedNow.Add(voice.Clip);
            Adjust(channel, voice, audible: true);
            channel.Play();
        }
    }
}
