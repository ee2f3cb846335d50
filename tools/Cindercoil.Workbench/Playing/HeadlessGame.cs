using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;

namespace Cindercoil.Workbench;

/// <summary>
/// The whole game with no window, played through the keys and pointer that a player has. Tests and tools share it.
/// An exception in any component ends the run.
/// </summary>
public sealed class HeadlessGame : IDisposable
{
    private static readonly TimeSpan OneFrame = TimeSpan.FromSeconds(1.0 / Time.FramesPerSecond);

    /// <summary>When a game is launched unless it says otherwise.</summary>
    public static readonly DateTimeOffset LaunchTime = new(2031, 3, 12, 12, 0, 0, TimeSpan.Zero);

    private readonly WorldOptions options;

    /// <summary>Launches the game at its first scene, at that time of day.</summary>
    public HeadlessGame(WorldOptions? options = null, DateTimeOffset? time = null)
    {
        Clock = new(time ?? LaunchTime);
        this.options = (options ?? new()) with { Strict = true, Clock = Clock, Log = LogLines.Add };
        Restart();
    }

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    public World World => World.Current;
    public Profile Profile => options.Profile;

    /// <summary>The time of day. It runs with the frames; use AdjustTime to set it forward or back.</summary>
    public DeviceClock Clock { get; }

    public List<string> LogLines { get; } = [];

    /// <summary>What the player's hands are doing; it holds until it is changed.</summary>
    public InputSnapshot Hands { get; set; } = new(Pointer: -Canvas.Size);

    public Key Keys
    {
        get => Hands.Keys;
        set => Hands = Hands with { Keys = value };
    }

    /// <summary>Launches the game on a profile with these preferences and goes straight to a scene.</summary>
    public static HeadlessGame At(string scene, params (string Key, object Value)[] preferences) =>
        At(scene, GameContext.NORMAL, preferences);

    /// <inheritdoc cref="At(string, ValueTuple{string, object}[])"/>
    public static HeadlessGame At(string scene, int mode, params (string Key, object Value)[] preferences) =>
        At(scene, LaunchTime, mode, preferences);

    /// <summary>Launches the game at that time of day on a profile that holds these preferences from the start.</summary>
    public static HeadlessGame At(string scene, DateTimeOffset time, int mode, params (string Key, object Value)[] preferences)
    {
        var profile = Profile.InMemory();
        foreach (var (key, value) in preferences)
            profile[key] = value;
        var game = new HeadlessGame(new WorldOptions { Profile = profile }, time);
        Shortcut.To(scene, mode);
        return game;
    }

    /// <summary>Launches the game and goes straight to a scene made for the occasion, such as a small arena.</summary>
    public static HeadlessGame At(SceneDefinition scene, int mode = GameContext.NORMAL)
    {
        var game = new HeadlessGame(new WorldOptions { Scenes = [scene] });
        Shortcut.To(scene.Name, mode);
        return game;
    }

    /// <summary>Launches again on the same profile, as after a crash; call World.Quit first for an orderly end.</summary>
    public void Restart() => CindercoilGame.Start(options);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Run(OneFrame);
            World.Step(Hands);
            Hands = Hands with { Wheel = 0, Typed = null };
            Stepped?.Invoke();
        }
    }

    /// <summary>Plays for that many real seconds.</summary>
    public void Wait(double seconds) => Step((int)Math.Round(seconds * Time.FramesPerSecond));

    /// <summary>Plays until the condition holds and returns the seconds it took; fails if that takes too long.</summary>
    public float Until(Func<bool> condition, float within = 10, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var frames = 0;
        for (; !condition(); frames++)
        {
            if (frames >= within * Time.FramesPerSecond)
                throw new TimeoutException($"After {within} s in {Scenes.Name}, still not: {what}");
            Step();
        }
        return frames * Time.FrameSeconds;
    }

    public float UntilScene(string name, float within = 10) => Until(() => Scenes.Name == name, within, $"scene {name}");

    /// <summary>The window loses the focus for that long, in which no frames run, and gets it back.</summary>
    public void LoseFocus(double seconds)
    {
        World.SetPaused(true);
        Clock.Run(TimeSpan.FromSeconds(seconds));
        World.SetPaused(false);
        Step();
    }

    /// <summary>Holds keys for a while, on top of those already held, and lets them go.</summary>
    public void Hold(Key keys, double seconds)
    {
        Keys |= keys;
        Wait(seconds);
        Keys &= ~keys;
        Step();
    }

    public void Tap(Key keys) => Hold(keys, 2 * Time.FrameSeconds);

    /// <summary>Clicks where the named widget ("NAME" or "PARENT/NAME") is showing, whatever lies on top of it.</summary>
    public void Click(string widget) => Click(InputScript.Locate(widget));

    public void Click(Vector2 point)
    {
        foreach (var held in (ReadOnlySpan<bool>)[false, true, false])
        {
            Hands = Hands with { Pointer = point, PointerHeld = held };
            Step();
        }
    }

    /// <summary>Every such component on an active node.</summary>
    public IEnumerable<T> Active<T>() =>
        World.Root.Tree().Where(node => node.IsActive).SelectMany(node => node.Components.OfType<T>());

    public void Dispose() => World.Dispose();
}

/// <summary>
/// A device's clocks: the time of day, which the player may set, and the time since the device started, which only runs.
/// </summary>
public sealed class DeviceClock(DateTimeOffset start) : FakeTimeProvider(start)
{
    private long running;

    /// <summary>Lets that much time go by on both clocks.</summary>
    public void Run(TimeSpan span)
    {
        running += span.Ticks;
        Advance(span);
    }

    public override long GetTimestamp() => running;
}
