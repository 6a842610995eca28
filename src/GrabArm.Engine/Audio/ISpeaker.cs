namespace GrabArm.Engine.Audio;

/// <summary>The device that makes the voices heard. It only follows them: nothing in the game depends on it.</summary>
public interface ISpeaker
{
    /// <summary>
    /// Makes the sound match the live voices, or holds all of it while <paramref name="silent"/>. Called after every
    /// frame and on going to the background; it must not block.
    /// </summary>
    void Follow(IReadOnlyList<Voice> voices, bool silent);
}
