namespace Cindercoil.Platform;

/// <summary>When in the frame a system runs. Component steps, delayed calls and routines come after physics.</summary>
public enum Phase
{
    Input,
    Physics,
    Animation,

    /// <summary>After the late steps.</summary>
    Camera,
    Visibility,
}

/// <summary>A part of the platform that works once a frame. <see cref="World.Get{T}"/> makes it on first use.</summary>
public abstract class WorldSystem
{
    protected internal abstract Phase Phase { get; }

    protected internal abstract void Step();

    /// <summary>The old scene's nodes are destroyed and the next scene has not woken yet.</summary>
    protected internal virtual void OnSceneUnloaded() { }
}

/// <summary>For components that care about the window losing focus, regaining it and closing.</summary>
public interface IApplicationListener
{
    void OnApplicationPause(bool paused) { }

    void OnApplicationQuit() { }
}
