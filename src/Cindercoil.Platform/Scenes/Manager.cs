namespace Cindercoil.Platform;

/// <summary>A component of which a scene has one. It is published as it wakes, and absent again once it is destroyed.</summary>
public abstract class Manager<T> : Component where T : Manager<T>
{
    private static T? published;

    /// <summary>The running scene's instance, which must be there.</summary>
    public static T current => Existing ?? throw new InvalidOperationException($"No {typeof(T).Name} is awake in this scene.");

    /// <summary>The instance, or null in a scene that has none.</summary>
    public static T? Existing => published is { IsDestroyed: false } ? published : null;

    private protected override bool Admit()
    {
        published = (T)this;
        return true;
    }
}

/// <summary>A manager that lasts the whole run. The first to wake stays; a later one destroys its own node.</summary>
public abstract class PersistentManager<T> : Manager<T> where T : PersistentManager<T>
{
    private protected override bool Admit()
    {
        if (Existing is not null)
        {
            Node.Destroy();
            return false;
        }
        Node.KeepAcrossScenes();
        return base.Admit();
    }
}
