/*
 * Carries an event from one component to the callbacks registered under its EventID, with no link
 * between the two sides. RegisterListener fills a list for each event, PostEvent walks a copy of
 * one list, and a list that becomes empty through removal is dropped from the dictionary. The
 * static instance is claimed in Wake and given up in OnDestroy, and registrations live in the
 * instance, so they are gone once it is replaced.
 */
namespace Cindercoil.Foundation;

public enum EventID { None, ChangeData, DestroyEnemy }

/// <summary>
/// The scene's bus for events that many objects must hear at once. It is made on first use and ends with the scene.
/// </summary>
public sealed class EventDispatcher : Component
{
    private static EventDispatcher? s_instance;

    private readonly Dictionary<EventID, List<Action<Component, object?>>> _listenersDict = [];

    public static EventDispatcher Instance =>
        s_instance ?? Scenes.Root.Child("Singleton - EventDispatcher").Add(new EventDispatcher());

    public void RegisterListener(EventID eventID, Action<Component, object?> callback)
    {
        // Registering the same callback twice gives two entries, so it is called twice a post and
        // needs two removals.
        _listenersDict.TryAdd(eventID, []);
        _listenersDict[eventID].Add(callback);
    }

    /// <summary>
    /// Calls the listeners in order, dropping any that fails or is destroyed. Newcomers wait for the next post.
    /// </summary>
    public void PostEvent(EventID eventID, Component sender, object? param = null)
    {
        if (!_listenersDict.TryGetValue(eventID, out var listeners))
            return;
        // Callbacks may register or remove listeners while this runs, which would break a loop
        // over the live list. One removed by an earlier callback in the same post is still called,
        // being in the copy.
        foreach (var listener in listeners.ToArray())
        {
            if (!TryCall(listener, sender, param))
                RemoveListener(eventID, listener);
        }
    }

    public void RemoveListener(EventID eventID, Action<Component, object?> callback)
    {
        if (_listenersDict.TryGetValue(eventID, out var listeners) && listeners.Remove(callback) && listeners.Count == 0)
            _listenersDict.Remove(eventID);
    }

    public void RemoveRedundancies()
    {
        foreach (var (eventID, listeners) in _listenersDict)
        {
            listeners.RemoveAll(IsOrphan);
            // Dictionary allows Remove during its own enumeration; adding a key here would throw.
            if (listeners.Count == 0)
                _listenersDict.Remove(eventID);
        }
    }

    public void ClearAllListener() => _listenersDict.Clear();

    protected override void Wake()
    {
        // The first to wake keeps the role, and a later one destroys its own node.
        if (s_instance is null)
            s_instance = this;
        else
            Node.Destroy();
    }

    protected override void OnDestroy()
    {
        // A destroyed duplicate must not clear the reference to the instance in use.
        if (s_instance == this)
            s_instance = null;
    }

    /// <summary>
    /// Only a delegate bound directly to a component can be recognised. A static method has no
    /// target and a closure over locals has another one, so those stay until removed or until they
    /// throw.
    /// </summary>
    private static bool IsOrphan(Action<Component, object?> listener) => listener.Target is Component { IsDestroyed: true };

    private static bool TryCall(Action<Component, object?> listener, Component sender, object? param)
    {
        if (IsOrphan(listener))
            return false;
        // Under Strict the filter declines, so the exception reaches the poster and the remaining
        // listeners are not called. Otherwise false makes PostEvent drop the listener.
        try
        {
            listener(sender, param);
            return true;
        }
        catch (Exception) when (!World.Current.Options.Strict)
        {
            return false;
        }
    }
}
