/*
 * Holds a rig's JSON and folds in the rig it extends. Read recurses to the base first, then lays
 * each extending file over the result, so the nearest file wins.
 */
using System.Text.Json;

namespace Cindercoil.Platform;

/// <summary>A rig as it is written under Resources/Rigs; docs/art.md describes the format.</summary>
internal sealed record RigFile
{
    public string? Art { get; init; }
    public string? Extends { get; init; }
    public Dictionary<string, string>? Recolor { get; init; }
    public Bone[] Bones { get; init; } = [];
    public OrderedDictionary<string, Clip> Animations { get; init; } = [];

    /// <summary>The file, merged with the rigs it extends.</summary>
    public static RigFile Read(string name)
    {
        var file = Resources.ReadJson<RigFile>($"Rigs/{name}.json");
        if (file.Extends is null)
            return file;

        var inherited = Read(file.Extends);
        // A clip of the same name is replaced whole, not merged bone by bone.
        foreach (var (key, clip) in file.Animations)
            inherited.Animations[key] = clip;
        // A redefined bone takes its namesake's place in the list, so children after it still find
        // their parent.
        var replaced = inherited.Bones.Select(bone => file.Bones.FirstOrDefault(own => own.Name == bone.Name) ?? bone);
        // New art without a recolor drops the inherited one. Union appends only bones not already
        // there: body, arm extended by arm, hat gives body, the new arm, hat.
        return inherited with
        {
            Art = file.Art ?? inherited.Art,
            Recolor = file.Recolor ?? (file.Art is null ? inherited.Recolor : null),
            Bones = [.. replaced.Union(file.Bones)],
        };
    }

    public sealed record Bone(string Name, Vector2 Pivot, string? Parent = null, bool Additive = false, bool Hidden = false);

    public sealed record Clip(float Duration, Dictionary<string, Channels>? Bones = null, AnimationEvent[]? Events = null);

    /// <summary>
    /// Keys stay raw JSON because a list can be spread only once the clip's duration is known.
    /// </summary>
    public sealed record Channels(
        JsonElement? Rotate = null, JsonElement? X = null, JsonElement? Y = null, JsonElement? Scale = null,
        JsonElement? ScaleX = null, JsonElement? ScaleY = null, JsonElement? Alpha = null, KeyEase Ease = KeyEase.Smooth)
    {
        /// <summary>
        /// An axis's own keys win over Scale, so Scale with ScaleY leaves Scale to drive X alone.
        /// </summary>
        public JsonElement? Keys(Channel channel) => channel switch
        {
            Channel.Rotate => Rotate,
            Channel.X => X,
            Channel.Y => Y,
            Channel.ScaleX => ScaleX ?? Scale,
            Channel.ScaleY => ScaleY ?? Scale,
            _ => Alpha,
        };
    }
}
