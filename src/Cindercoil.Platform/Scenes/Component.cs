using System.Collections.Concurrent;
using System.Reflection;

namespace Cindercoil.Platform;

/// <summary>
/// A behaviour on a <see cref="Platform.Node"/>. It wakes when its node first becomes active, is enabled each time,
/// starts once before its first step, and then steps every frame, also at time scale 0.
/// </summary>
public abstract partial class Component
{
    private static readonly ConcurrentDictionary<Type, (bool Steps, bool LateSteps)> Overrides = new();

    private Node? node;
    private bool enabled = true;
    private bool awake;
    private bool started;
    private int stepSlot = -1;
    private int lateStepSlot = -1;

    public Node Node => node ?? throw new InvalidOperationException($"This {GetType().Name} is on no node.");

    /// <summary>A disabled component neither starts nor steps. Messages, routines and delayed calls still reach it.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            RefreshRunning();
        }
    }

    /// <summary>Enabled and on an active node.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed => node is { IsDestroyed: true };

    /// <summary>Of components that start together, a lower number starts first; equals start in tree order.</summary>
    public int StartOrder { get; init; }

    protected virtual void Wake() { }

    protected virtual void OnEnable() { }

    protected virtual void Start() { }

    protected virtual void Step() { }

    /// <summary>Runs after every step, routine, tween and animation of the frame.</summary>
    protected virtual void LateStep() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>Runs just before the wake. False keeps the component from ever running.</summary>
    private protected virtual bool Admit() => true;

    internal void Attach(Node owner) =>
        node = node is null ? owner : throw new InvalidOperationException($"This {GetType().Name} is on \"{node}\" already.");

    internal void WakeOnce()
    {
        if (awake)
            return;
        awake = true;
        if (Admit())
            Guard(static component => component.Wake());
        else
            enabled = false;
    }

    internal void RefreshRunning()
    {
        var running = awake && enabled && Node.IsActive;
        if (running == IsRunning)
            return;
        IsRunning = running;
        if (running)
        {
            Register(World.Current);
            Guard(static component => component.OnEnable());
        }
        else
        {
            World.Current.Steps.Remove(ref stepSlot);
            World.Current.LateSteps.Remove(ref lateStepSlot);
            Guard(static component => component.OnDisable());
        }
    }

    internal void StartOnce()
    {
        if (started || !IsRunning || Node.IsDoomed)
            return;
        started = true;
        Guard(static component => component.Start());
    }

    internal void RunStep(bool late)
    {
        StartOnce();
        if (!IsRunning)
            return;
        if (late)
            LateStep();
        else
            Step();
    }

    internal ref int Slot(bool late) => ref late ? ref lateStepSlot : ref stepSlot;

    internal void Dismiss()
    {
        if (awake)
            Guard(static component => component.OnDestroy());
    }

    private void Register(World world)
    {
        var (steps, lateSteps) = Overrides.GetOrAdd(GetType(), static type =>
            (IsOverridden(type, nameof(Step)), IsOverridden(type, nameof(LateStep))));
        if (steps)
            stepSlot = world.Steps.Add(this);
        if (lateSteps)
            lateStepSlot = world.LateSteps.Add(this);
        if (!started)
            world.StartSoon(this);
        if (this is IViewListener)
            world.Get<ViewSystem>().Watch(Node);
    }

    // Most components never step; leaving them out of the frame's lists keeps a large stage cheap.
    private static bool IsOverridden(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)
            ?.DeclaringType != typeof(Component);

    private void Guard(Action<Component> callback)
    {
        try
        {
            callback(this);
        }
        catch (Exception error) when (World.Current.Survives(error)) { }
    }
}
