using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;

namespace Cindercoil.Desktop;

/// <summary>Plays a mixer from the sound device's own thread, so that a slow frame or a scene load leaves no gap.</summary>
internal sealed class AudioOutput : IDisposable
{
    // Enough to ride out a garbage collection, and no more, since it delays a shot's sound.
    private const ushort FramesPerBuffer = 1024;
    private const byte Channels = 2;

    private readonly Mixer mixer;
    private readonly short[] buffer = new short[FramesPerBuffer * Channels];

    // Held here, since the collector cannot see the device's reference to it.
    private readonly Sdl.AudioCallback fill;
    private readonly uint device;
    private volatile ExceptionDispatchInfo? failure;

    /// <summary>With no device, it does nothing.</summary>
    public AudioOutput(Mixer mixer)
    {
        (this.mixer, fill) = (mixer, Fill);
        device = Linux.Quietly(() => Sdl.OpenAudio(Mixer.SampleRate, Channels, FramesPerBuffer, fill));
        if (device == 0)
            Log.Write("No sound device: playing in silence.");
        SetPaused(false);
    }

    public void SetPaused(bool paused) => Sdl.PauseAudioDevice(device, paused);

    /// <summary>Brings what went wrong on the device's thread, such as a broken score, to the caller's.</summary>
    public void ThrowIfFailed() => failure?.Throw();

    public void Dispose() => Sdl.CloseAudioDevice(device);

    private void Fill(nint unused, nint stream, int bytes)
    {
        var count = Math.Min(bytes / sizeof(short), buffer.Length);
        try
        {
            mixer.Read(buffer.AsSpan(0, count));
        }
        catch (Exception error)
        {
            failure ??= ExceptionDispatchInfo.Capture(error);
            Array.Clear(buffer);
        }
        Marshal.Copy(buffer, 0, stream, count);
    }
}
