/*
 * Feeds small scores and effects to the readers as text, then checks the notes, the rendered pitch
 * or the error message. Read puts Head before each score, which sets the tempo and declares the
 * track, and supplies a one-instrument band. Positions are counted in sixteenths, each StepFrames
 * long.
 */
namespace Cindercoil.Platform.Tests;

public sealed class NotationTests
{
    // At this tempo a sixteenth is a twentieth of a second.
    private const string Head = "score tempo=300 room=0.1\ntrack tone low=A2 gain=0.5\n";
    private const int StepFrames = Mixer.SampleRate / 20;

    [Fact]
    public void PhrasesRepeatOverTheChordsAndSectionsCanBeVaried()
    {
        // In bar 1 the degrees 1, 3 and b7 of Am give 45, 48 and 55 at steps 0, 4 and 12, with a
        // rest at 8. Section b raises the chords to Bm and G7: the star plays all of Bm at 32, Bb4
        // becomes 72 at 48, and the x, four steps into the pattern that starts at 56, plays the
        // root 55 at 60.
        var score = Read("""
            section a
              chords Am F7
              tone 1:4 3 - b7
            section b like=a transpose=2
              tone *:16 | Bb4:8 ....x...
            play a b
            """);

        (int, int)[] expected =
        [
            (0, 45), (4, 48), (12, 55), (16, 53), (20, 57), (28, 63),
            (32, 47), (32, 50), (32, 54), (48, 72), (60, 55),
        ];
        Assert.Equal(expected, score.Notes.Select(note => (note.Start / StepFrames, note.Pitch)));
    }

    [Fact]
    public void ALoopSkipsTheOpeningAndANoteRingsOnAcrossItsSeam()
    {
        // The intro fills steps 0 to 16 and the bed 16 to 32, then the bed alone repeats to 48. A3
        // starts at 24 and again at 40, where a loop of the whole song would sound A5 instead.
        var score = Read("section intro\nchords C\ntone A5:16\nsection bed\nchords C\ntone -:8 A3\nplay intro\nloop bed");
        var frames = new Vector2[48 * StepFrames];
        new Sequencer(score).Render(frames, loop: true);

        Assert.InRange(Hertz(frames[(2 * StepFrames)..(12 * StepFrames)]), 876, 884);
        Assert.InRange(Hertz(frames[(27 * StepFrames)..(34 * StepFrames)]), 216, 224);
        Assert.InRange(Hertz(frames[(41 * StepFrames)..]), 216, 224);
        var seam = frames[(31 * StepFrames)..(33 * StepFrames)];
        // A note cut off at step 32 would leave a jump between neighbouring samples.
        Assert.True(seam.Zip(seam[1..], (a, b) => Math.Abs(a.X - b.X)).Max() < 0.02f);
    }

    [Theory]
    [InlineData("track x instrument=kazoo", "line 3: unknown instrument 'kazoo'")]
    [InlineData("section a\nchords H", "line 4: unknown chord 'H'")]
    [InlineData("section a\nchords C\ntone C4:15 |", "line 5: a bar line falls 15 sixteenths into bar 1")]
    [InlineData("section a\nchords C\ntone C4:5\nplay a", "line 3: the 5 sixteenths of 'tone' do not fill")]
    [InlineData("section a\nchords C\ntone Q4:16\nplay a", "line 5: unknown note 'Q4'")]
    [InlineData("section a\nchords C\ndrum X...", "line 5: unexpected 'drum'")]
    [InlineData("section a\nchords C\nplay a\nloop", "line 6: the score must end by")]
    public void AFaultInAScoreIsReportedWithItsPlace(string text, string message) =>
        Assert.Contains($"song: {message}", Assert.Throws<ResourceException>(() => Read(text)).Message);

    [Theory]
    [InlineData("sine hertz=3", "unknown option 'hertz'")]
    [InlineData("sine hz=loud", "'loud' is not a number")]
    [InlineData("saw lowpass=500 highpass=100", "unknown option 'highpass'")]
    [InlineData("saw env=0,1,0.5", "a sustained layer of an effect needs 'hold'")]
    public void AFaultInAnEffectIsReportedWithItsPlace(string layer, string message)
    {
        var error = Assert.Throws<ResourceException>(() => PatchReader.ReadEffect("zap", $"effect peak=1\n{layer}"));
        Assert.Contains($"zap: line 2: {message}", error.Message);
    }

    private static Score Read(string text) =>
        ScoreReader.Read("song", Head + text, PatchReader.ReadInstruments("band", "instrument tone\nsine env=0.01,0,1,0.2"));

    /// <summary>
    /// Counts the upward zero crossings of X and divides by the length in seconds. Over ten steps,
    /// half a second, one crossing more or less shifts the result by 2 hertz, hence the ranges
    /// around 880 and 220.
    /// </summary>
    private static float Hertz(Vector2[] frames) =>
        frames.Zip(frames[1..]).Count(pair => pair.First.X < 0 && pair.Second.X >= 0) * (float)Mixer.SampleRate / frames.Length;
}
