using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Audio;

namespace Cindercoil.Desktop;

/// <summary>Keeps the sound device fed from the mixer.</summary>
internal sealed class AudioOutput : IDisposable
{
    private const int FramesPerBuffer = 735;

    // Enough to ride out a slow frame, and no more, since each one delays a shot's sound by a sixtieth of a second.
    private const int BuffersAhead = 5;

    private readonly DynamicSoundEffectInstance voice = new(Mixer.SampleRate, AudioChannels.Stereo);
    private readonly byte[] buffer = new byte[FramesPerBuffer * 2 * sizeof(short)];

    /// <summary>Null when there is no device.</summary>
    public static AudioOutput? Open()
    {
        try
        {
            return Linux.Quietly(() => new AudioOutput());
        }
        catch (NoAudioHardwareException)
        {
            Log.Write("No sound device: playing in silence.");
            return null;
        }
    }

    public void Feed(Mixer mixer)
    {
        for (int queued = voice.PendingBufferCount; queued < BuffersAhead; queued++)
        {
            mixer.Read(MemoryMarshal.Cast<byte, short>(buffer.AsSpan()));
            voice.SubmitBuffer(buffer);
        }

        if (voice.State != SoundState.Playing)
            voice.Play();
    }

    public void Dispose() => voice.Dispose();
}
