namespace Cindercoil.Foundation;

/// <summary>Keeps its node, and all below it, for the whole run.</summary>
public sealed class DontDestroyObject : PersistentManager<DontDestroyObject>;
