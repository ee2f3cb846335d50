using System.Collections.Concurrent;

namespace Cindercoil.Platform;

/// <summary>Music or a sound effect from Resources/Audio. Its file is not read until it is heard or measured.</summary>
public sealed class AudioClip
{
    private const string MusicFolder = "Audio/Music";
    private const string MusicExtension = ".score";
    private const string EffectFolder = "Audio/Effects";
    private const string EffectExtension = ".effect";
    private const string InstrumentFile = "Audio/instruments.txt";

    private static readonly ConcurrentDictionary<string, AudioClip> Loaded = new();

    private static readonly Lazy<Dictionary<string, SynthLayer[]>> Instruments =
        new(() => PatchReader.ReadInstruments(InstrumentFile, Resources.ReadText(InstrumentFile)));

    private readonly Lazy<Score> score;
    private readonly Lazy<SoundEffect>? effect;

    private AudioClip(string name)
    {
        Name = name;
        string musicFile = $"{MusicFolder}/{name}{MusicExtension}";
        string effectFile = $"{EffectFolder}/{name}{EffectExtension}";
        if (Resources.Exists(musicFile))
        {
            score = new(() => ScoreReader.Read(musicFile, Resources.ReadText(musicFile), Instruments.Value));
        }
        else if (Resources.Exists(effectFile))
        {
            effect = new(() => PatchReader.ReadEffect(effectFile, Resources.ReadText(effectFile)));
            score = new(() => effect.Value.Score);
        }
        else
        {
            throw new ResourceException("Audio", $"there is no clip '{name}'");
        }
    }

    public static IReadOnlyList<string> Names =>
        field ??= [.. Resources.Names(MusicFolder, MusicExtension), .. Resources.Names(EffectFolder, EffectExtension)];

    public string Name { get; }

    public bool IsMusic => effect is null;

    /// <summary>Seconds to the end of the last bar or layer. Asking reads the file, and so checks it.</summary>
    public float Duration => Score.Length / (float)Mixer.SampleRate;

    internal Score Score => score.Value;

    internal SoundEffect? Effect => effect?.Value;

    /// <summary>The one clip of that name, such as "gunM" or "musicHome".</summary>
    public static AudioClip Load(string name) => Loaded.GetOrAdd(name, static name => new AudioClip(name));

    /// <summary>Reads the clips and renders the effects on another thread, so that none holds up the mix later.</summary>
    internal static Task PrepareAllAsync() => Task.Run(() =>
    {
        foreach (var clip in Names.Select(Load))
        {
            _ = clip.Score;
            _ = clip.Effect?.Frames;
        }
    });

    public override string ToString() => Name;
}
