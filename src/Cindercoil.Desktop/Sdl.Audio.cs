/*
 * Opens an SDL audio device that pulls its samples through a callback on SDL's own thread. The id
 * from OpenAudio goes to the pause and close calls, and nothing plays until the device is
 * unpaused.
 */
using System.Runtime.InteropServices;

namespace Cindercoil.Desktop;

internal static partial class Sdl
{
    private const uint Audio = 0x10;
    private const ushort Signed16 = 0x8010;

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate void AudioCallback(nint unused, nint stream, int bytes);

    /// <summary>Opens the default device, paused, for 16-bit samples. With none it gives 0, which other calls ignore.</summary>
    public static uint OpenAudio(int sampleRate, byte channels, ushort frames, AudioCallback fill)
    {
        // The function pointer does not keep the delegate alive, so the caller must hold fill
        // until the device is closed.
        var format = new AudioFormat(
            sampleRate, Signed16, channels, Silence: 0, frames, Bytes: 0, Marshal.GetFunctionPointerForDelegate(fill), Unused: 0);
        // With no changes allowed, SDL converts for the hardware itself, and the callback keeps to
        // the format asked for.
        return Init(Audio) == 0 ? OpenAudioDevice(name: 0, isCapture: false, format, obtained: 0, allowedChanges: 0) : 0;
    }

    [DllImport(Library, EntryPoint = "SDL_PauseAudioDevice")]
    public static extern void PauseAudioDevice(uint device, bool paused);

    /// <summary>Waits for a callback that is under way.</summary>
    [DllImport(Library, EntryPoint = "SDL_CloseAudioDevice")]
    public static extern void CloseAudioDevice(uint device);

    [DllImport(Library, EntryPoint = "SDL_OpenAudioDevice")]
    private static extern uint OpenAudioDevice(
        nint name, bool isCapture, in AudioFormat wanted, nint obtained, int allowedChanges);

    /// <summary>
    /// Field order and sizes follow SDL_AudioSpec; alignment leaves two bytes after Frames, putting
    /// Bytes at offset 12.
    /// </summary>
    private readonly record struct AudioFormat(
        int SampleRate, ushort Encoding, byte Channels, byte Silence, ushort Frames, uint Bytes, nint Callback, nint Unused);
}
