namespace Cindercoil.Meta;

/// <summary>What a collectable card would show.</summary>
public sealed record Card(int cardID, string cardName, string description, Picture? sprCard, float damage);
