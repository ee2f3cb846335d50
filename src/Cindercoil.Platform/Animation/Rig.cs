/*
 * Builds the immutable-looking data that skeletons share from a rig's JSON and its art. Load
 * builds a rig on first use and caches it by name. The constructor resolves the bones first, since
 * limbs and animation curves refer to them by index. Curves write into flat pose arrays laid out
 * by Pose.Index, and Track plays the resulting animations.
 */
using System.Collections.Concurrent;

namespace Cindercoil.Platform;

/// <summary>A figure's art, bones and animations, shared by every <see cref="Skeleton"/> that shows it.</summary>
public sealed class Rig
{
    private static readonly ConcurrentDictionary<string, Rig> Cache = new();

    private readonly OrderedDictionary<string, RigAnimation> animations = [];
    private readonly Dictionary<string, int> boneIndices = [];

    private Rig(string name)
    {
        // Set first, because Fault puts the name in its path.
        Name = name;
        var file = RigFile.Read(name);
        Art = ArtFile.Load(file.Art ?? throw Fault("it names no art"));
        if (file.Recolor is not null)
            Art = Art.Recolor(file.Recolor);

        Bones = file.Bones;
        Parents = new int[Bones.Length];
        RestPose = new float[Bones.Length * Pose.ChannelCount];
        foreach (var (index, bone) in Bones.Index())
        {
            // Looked up before this bone is added, so a parent that comes later, or the bone
            // itself, is refused. Pose relies on that order.
            Parents[index] = bone.Parent is null ? -1 : BoneIndex(bone.Parent);
            if (!boneIndices.TryAdd(bone.Name, index))
                throw Fault($"there are two bones \"{bone.Name}\"");
            // Rotation and offsets rest at the array's 0, but a scale of 0 would collapse the
            // bone.
            RestPose[Pose.Index(index, Channel.ScaleX)] = RestPose[Pose.Index(index, Channel.ScaleY)] = 1;
            RestPose[Pose.Index(index, Channel.Alpha)] = bone.Hidden ? 0 : 1;
        }

        // Pictures keep the art's order, with -1 where no bone bears their id. Bones without a
        // picture follow, so what is attached to them is painted on top.
        Limbs =
        [
            .. Art.Pictures.Select(limb => (boneIndices.GetValueOrDefault(limb.Id!, -1), limb)),
            .. Bones.Where(bone => Art.Find(bone.Name) is null).Select(bone => (BoneIndex(bone.Name), (Picture?)null)),
        ];
        foreach (var (key, clip) in file.Animations)
            animations[key] = ReadAnimation(key, clip);
    }

    public static IEnumerable<string> Names => Resources.Names("Rigs", ".json");

    public string Name { get; }
    public ArtFile Art { get; }
    public IReadOnlyList<RigAnimation> Animations => animations.Values;

    internal RigFile.Bone[] Bones { get; }
    internal int[] Parents { get; }
    internal float[] RestPose { get; }

    /// <summary>In painting order. A limb without a bone stands still; a bone without a limb shows only attachments.</summary>
    internal (int Bone, Picture? Picture)[] Limbs { get; }

    public RigAnimation this[string animation] =>
        animations.GetValueOrDefault(animation) ?? throw Fault($"there is no animation \"{animation}\"");

    /// <summary>
    /// Threads that race may each build the rig, but all receive the one that was stored. A
    /// constructor that throws leaves nothing cached.
    /// </summary>
    public static Rig Load(string name) => Cache.GetOrAdd(name, static name => new Rig(name));

    public bool Has(string animation) => animations.ContainsKey(animation);

    internal int BoneIndex(string bone) =>
        boneIndices.TryGetValue(bone, out var index) ? index : throw Fault($"there is no bone \"{bone}\" (parents come first)");

    private RigAnimation ReadAnimation(string name, RigFile.Clip clip)
    {
        var events = clip.Events ?? [];
        // A looping track subtracts the duration until its time falls below it, so a duration of 0
        // would never let it finish.
        if (clip.Duration <= 0 || events.Any(marker => marker.Time < 0 || marker.Time > clip.Duration))
            throw Fault($"\"{name}\" needs a duration above 0 that holds all its events");

        var curves = new List<(int, Curve)>();
        foreach (var (bone, channels) in clip.Bones ?? [])
        {
            foreach (var channel in Enum.GetValues<Channel>())
            {
                try
                {
                    // A channel without keys gets no curve, and so keeps its rest value or what a
                    // lower track wrote.
                    if (channels.Keys(channel) is { } keys)
                        curves.Add((Pose.Index(BoneIndex(bone), channel), Curve.Read(keys, clip.Duration, channels.Ease)));
                }
                catch (Exception error) when (error is FormatException or InvalidOperationException)
                {
                    throw Fault($"\"{name}\", {bone}, {channel}: {error.Message}");
                }
            }
        }
        // Track walks the events with one index and stops at the first that is still ahead, so
        // they must be in time order. Events at the same time keep their order in the file.
        return new RigAnimation(name, clip.Duration, [.. events.OrderBy(marker => marker.Time)]) { Curves = [.. curves] };
    }

    private ResourceException Fault(string problem) => new($"Rigs/{Name}.json", problem);
}

/// <summary>A moment of an animation that the figure's code hears by <paramref name="Name"/>, or that plays a clip.</summary>
public sealed record AnimationEvent(float Time, string? Name = null, string? Sound = null);

public sealed record RigAnimation(string Name, float Duration, IReadOnlyList<AnimationEvent> Events)
{
    /// <summary>
    /// Each index is a slot from Pose.Index, covering both bone and channel.
    /// </summary>
    internal (int Index, Curve Curve)[] Curves { get; init; } = [];

    internal void Apply(Span<float> pose, float time)
    {
        // Only keyed slots are overwritten, which is what lets tracks layer.
        foreach (var (index, curve) in Curves)
            pose[index] = curve.At(time);
    }
}
