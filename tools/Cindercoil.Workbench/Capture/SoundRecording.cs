/*
 * Collects the mixer's output in memory, one read for each step of the game from construction on,
 * and Save writes all of it so far behind a WAV header.
 */
using System.Runtime.InteropServices;

namespace Cindercoil.Workbench;

/// <summary>Listens to the game's mixer as a sound device does, and saves what it has heard as a WAV file.</summary>
internal sealed class SoundRecording
{
    private const short Channels = 2, Bits = 16, FrameBytes = Channels * Bits / 8, Uncompressed = 1;
    private const int FormatBytes = 16, HeaderBytes = 36;

    private readonly List<short> samples = [];

    public SoundRecording(HeadlessGame game)
    {
        // Holds one step's samples for both channels: at 48000 Hz and 60 steps a second that is
        // 1600 2-bytes pairs, or 1600 shorts.
        var step = new short[Channels * Mixer.SampleRate / Time.FramesPerSecond];
        game.Stepped += () =>
        {
            game.World.Get<Mixer>().Read(step);
            samples.AddRange(step);
        };
    }

    public void Save(string path)
    {
        var data = MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(samples));
        new FileInfo(path).Directory?.Create();
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        // Counts what follows this field: 4 bytes of WAVE, 8 + 16 of the format chunk and 8 of the
        // data chunk's head make 36, then the samples.
        file.Write(HeaderBytes + data.Length);
        file.Write("WAVEfmt "u8);
        file.Write(FormatBytes);
        file.Write(Uncompressed);
        file.Write(Channels);
        file.Write(Mixer.SampleRate);
        file.Write(Mixer.SampleRate * FrameBytes);
        file.Write(FrameBytes);
        file.Write(Bits);
        file.Write("data"u8);
        file.Write(data.Length);
        file.Write(data);
    }
}
