namespace Cindercoil.Platform;

/// <summary>One run of the program: its nodes, clock, input and systems. A host steps it and asks it to draw.</summary>
public sealed partial class World : IDisposable
{
    private static World? current;

    private readonly Dictionary<Type, object> services = [];
    private readonly List<WorldSystem> systems = [];
    private readonly SceneRenderer renderer = new();

    /// <summary>Begins a run, ending any earlier one.</summary>
    public World(WorldOptions options)
    {
        current?.Dispose();
        current = this;
        Options = options;
        PlayChance = new Chance(options.Seed);
        LooksChance = new Chance(~options.Seed);
        Loader = new SceneLoader(this);
    }

    public static World Current => current ?? throw new InvalidOperationException("No world is running.");

    /// <summary>False once another run has begun, or this one has ended.</summary>
    public bool IsCurrent => current == this;

    public WorldOptions Options { get; }
    public Profile Profile => Options.Profile;

    /// <summary>The parent of the scene's root and of the nodes kept across scenes.</summary>
    public Node Root { get; } = Node.NewWorldRoot();

    /// <summary>True while a scene is torn down, when no contact or visibility callback may be raised.</summary>
    public bool IsUnloading { get; internal set; }

    /// <summary>The game has asked to end; the host closes the window.</summary>
    public bool HasQuit { get; private set; }

    internal Chance PlayChance { get; }
    internal Chance LooksChance { get; }
    internal SceneLoader Loader { get; }

    /// <summary>The run's one instance of a system or service, made on first use.</summary>
    public T Get<T>() where T : class, new()
    {
        if (services.TryGetValue(typeof(T), out var known))
            return (T)known;

        var service = new T();
        services.Add(typeof(T), service);
        if (service is WorldSystem system)
            systems.Add(system);
        return service;
    }

    public void Draw(DrawList list) => renderer.Draw(Root, list);

    /// <summary>The window lost or regained the player's attention.</summary>
    public void SetPaused(bool paused)
    {
        TellApplicationListeners(listener => listener.OnApplicationPause(paused));
        Profile.Save();
    }

    public void Quit()
    {
        if (HasQuit)
            return;
        HasQuit = true;
        TellApplicationListeners(listener => listener.OnApplicationQuit());
        Profile.Save();
    }

    /// <summary>For an exception filter round game code: logs the error and says whether the run goes on.</summary>
    public bool Survives(Exception error)
    {
        if (Options.Strict || error is ResourceException)
            return false;
        Log.Write(error.ToString());
        return true;
    }

    /// <summary>Destroys every node, with no notice of quitting. The profile stays open: it is the host's.</summary>
    public void Dispose()
    {
        if (current != this)
            return;
        IsUnloading = true;
        try
        {
            Root.DestroyNow();
            foreach (var service in services.Values.OfType<IDisposable>())
                service.Dispose();
        }
        finally
        {
            current = null;
        }
    }

    internal void AfterSceneUnloaded()
    {
        foreach (var system in systems.ToArray())
            system.OnSceneUnloaded();
    }

    private void TellApplicationListeners(Action<IApplicationListener> tell)
    {
        RunStarts();
        foreach (var node in Root.Tree().ToArray())
            node.Send(tell);
    }
}
