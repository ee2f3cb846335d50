namespace Cindercoil.Stages;

/// <summary>Marks the object that holds a stage's events. It has no behaviour.</summary>
public sealed class EventManager : Component;
