namespace Cindercoil.Stages;

/// <summary>Marks a trap that is only for show. It has no behaviour.</summary>
public sealed class HeathTrap : Component;
