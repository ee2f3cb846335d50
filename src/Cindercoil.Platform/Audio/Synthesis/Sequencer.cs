/*
 * Renders a score in blocks that end where the next note starts, so that notes begin on their
 * exact frame. Render starts the due voices, then RenderBlock sums them and adds the reverb and
 * echo fed by their sends. nextNote is the index of the first note not yet started, which relies
 * on notes sorted by start.
 */
using System.Runtime.InteropServices;

namespace Cindercoil.Platform;

/// <summary>
/// Plays a score. Looping moves only the reading position, so notes and reverb ring on across the seam and it cannot click.
/// </summary>
internal sealed class Sequencer(Score score)
{
    private const int BlockFrames = 512;

    private readonly List<Voice> voices = new(64);
    private readonly Vector2[] sendBuffer = new Vector2[BlockFrames];
    private readonly Reverb reverb = new(score.RoomSeconds);
    private readonly Echo echo = new(score.EchoFrames);
    private int position;
    private int nextNote;
    private int framesSinceLastVoice;
    private uint seed;

    /// <summary>True once the score is over and the room has fallen silent.</summary>
    public bool IsFinished => position >= score.Length && framesSinceLastVoice >= score.RoomSeconds * Mixer.SampleRate;

    /// <summary>Overwrites <paramref name="output"/> with the next frames.</summary>
    public void Render(Span<Vector2> output, bool loop)
    {
        while (!output.IsEmpty)
        {
            if (loop && position >= score.Length)
                Rewind();
            StartDueNotes();

            int frames = Math.Min(output.Length, BlockFrames);
            // With no notes left, the block ends at the score's end, where a loop rewinds; past
            // it, blocks run at full length for the tail.
            int nextEvent = nextNote < score.Notes.Length ? score.Notes[nextNote].Start : score.Length;
            if (nextEvent > position)
                frames = Math.Min(frames, nextEvent - position);

            RenderBlock(output[..frames]);
            position += frames;
            output = output[frames..];
        }
    }

    private void Rewind()
    {
        position = score.LoopStart;
        // Goes back to the first note at or after LoopStart: with starts of 0, 100 and 200 and a
        // LoopStart of 100, from 3 to 1.
        while (nextNote > 0 && score.Notes[nextNote - 1].Start >= position)
            nextNote--;
    }

    private void StartDueNotes()
    {
        for (; nextNote < score.Notes.Length && score.Notes[nextNote].Start <= position; nextNote++)
        {
            var note = score.Notes[nextNote];
            foreach (var layer in note.Track.Layers)
                voices.Add(new Voice(layer, note, seed += 2654435769));
        }
    }

    private void RenderBlock(Span<Vector2> output)
    {
        var sends = sendBuffer.AsSpan(0, output.Length);
        output.Clear();
        sends.Clear();
        foreach (ref var voice in CollectionsMarshal.AsSpan(voices))
            voice.Render(output, sends);

        // Counted before the removal, so a block in which the last voice ends still counts as
        // sounding.
        framesSinceLastVoice = voices.Count > 0 ? 0 : framesSinceLastVoice + output.Length;
        voices.RemoveAll(static voice => voice.IsFinished);
        for (int i = 0; i < output.Length; i++)
            output[i] += reverb.Next(sends[i].X) + echo.Next(sends[i].Y);
    }
}
