namespace Cindercoil.Foundation;

/// <summary>A scene's one set of list pools for some purpose. The pools sit on its node or below it.</summary>
public abstract class PoolRegistry<T> : Manager<T> where T : PoolRegistry<T>
{
    public static T Instance => current;

    public void DeactivePool()
    {
        foreach (var pool in Node.All<NewObjectPoolerScript>().ToArray())
            pool.DeactivePool();
    }
}
