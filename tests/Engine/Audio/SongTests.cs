/*
 * Synthesises short songs and checks their pitch by counting waves, then checks that faulty
 * notation is refused.
 */
using GrabArm.Engine.Audio.Synthesis;

namespace GrabArm.Tests;

public class SongTests
{
    /// <summary>
    /// A single overtone gives a plain wave that rises through zero once a cycle, which the
    /// counting relies on.
    /// </summary>
    static readonly Instrument Sine = new() { Overtones = [new(1, 1)], Home = "C4" };

    [Theory]
    [InlineData("C", "A4 - - -", 440)]
    [InlineData("C", "Bb3 - - -", 233)]
    [InlineData("F#m", "1 - - -", 370)]
    [InlineData("Am", "3 - - -", 523)]
    [InlineData("A7", "3 - - -", 554)]
    [InlineData("C,G", ". . 5 -", 587)]
    public void StepsSoundAtTheirPitch(string chords, string pattern, int hz)
    {
        var clip = new Song(tempo: 60).Section(chords, Sine.Plays(pattern, 1)).ToClip("test", loudness: -12);
        // Takes the second from 2.5 to 3.5, inside the third step's note of ". . 5 -", where the
        // chord is already G.
        short[] second = clip.Synthesise().AsSpan(SoundClip.SampleRate * 5 / 2, SoundClip.SampleRate).ToArray();
        Assert.InRange(second.Zip(second.Skip(1)).Count(pair => pair is ( < 0, >= 0)), hz - 1, hz + 1);
    }

    /// <summary>
    /// The song is built before Assert.Throws is entered, so the error has to come from Synthesise
    /// and not from Section or ToClip.
    /// </summary>
    [Theory]
    [InlineData("C", "C4 D4 E4")]
    [InlineData("C G F", "1 . . . | 5 . . .")]
    [InlineData("C", "H4 . . .")]
    [InlineData("Cx", "1 . . .")]
    public void ASlipInTheNotationIsRefused(string chords, string pattern) =>
        Assert.Throws<FormatException>(new Song(tempo: 120).Section(chords, Sine.Plays(pattern, 1)).ToClip("test", -12).Synthesise);
}
