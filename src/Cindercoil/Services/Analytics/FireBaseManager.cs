namespace Cindercoil.Services;

/// <summary>Where an analytics service would be started.</summary>
public sealed class FireBaseManager : Manager<FireBaseManager>;
