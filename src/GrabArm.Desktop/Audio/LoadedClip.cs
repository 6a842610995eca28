using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Audio;

namespace GrabArm.Desktop;

/// <summary>A clip on its way to the sound device, and then the pool of its idle channels.</summary>
sealed class LoadedClip(SoundClip clip) : IDisposable
{
    readonly Stack<SoundEffectInstance> idle = [];

    // A thread of its own, because the pool may be busy with pictures just when a scene's music is due.
    Task<byte[]>? synthesis = Task.Factory.StartNew(
        () => MemoryMarshal.AsBytes(clip.Synthesise().AsSpan()).ToArray(),
        TaskCreationOptions.LongRunning);

    SoundEffect? effect;

    /// <summary>A channel to play the clip on, or none while it is still being synthesised.</summary>
    public SoundEffectInstance? Borrow()
    {
        if (synthesis is { IsCompleted: true } finished)
        {
            // The device keeps its own copy of the samples.
            synthesis = null;
            effect = new SoundEffect(finished.GetAwaiter().GetResult(), SoundClip.SampleRate, AudioChannels.Mono);
        }

        return idle.TryPop(out SoundEffectInstance? channel) ? channel : effect?.CreateInstance();
    }

    public void Return(SoundEffectInstance channel)
    {
        channel.Stop();
        idle.Push(channel);
    }

    public void Dispose()
    {
        while (idle.TryPop(out SoundEffectInstance? channel))
        {
            channel.Dispose();
        }

        effect?.Dispose();
    }
}
