namespace Cindercoil.Platform;

/// <summary>What a host decides about a run. The same options and inputs always give the same run.</summary>
public sealed record WorldOptions
{
    public Profile Profile { get; init; } = Profile.InMemory();
    public TimeProvider Clock { get; init; } = TimeProvider.System;
    public int Seed { get; init; }
    public IReadOnlyList<SceneDefinition> Scenes { get; init; } = [];
    public LayerMatrix Layers { get; init; } = new();

    /// <summary>
    /// The way to the network and the browser. Without one, nothing leaves the process, whatever the settings say.
    /// </summary>
    public IDevice? Device { get; init; }

    /// <summary>Stands in for Resources/settings.json.</summary>
    public OnlineSettings? Online { get; init; }

    /// <summary>Lets an exception in a component end the run instead of logging it. For tests and tools.</summary>
    public bool Strict { get; init; }

    /// <summary>Receives the development log.</summary>
    public Action<string>? Log { get; init; }

    /// <summary>Gets a built scene ready to be drawn, and tells how far it is, from 0 to 1. Asked once a frame.</summary>
    public Func<Node, float>? Preload { get; init; }
}
