namespace Cindercoil.Enemies;

/// <summary>The warning on the floor that a rock is about to fall there.</summary>
public sealed class SpawRockKing : Component
{
    public required Node posRock;

    public void SpawRock()
    {
        PoolKingOfCave.Instance.rockKing.ShowAt(posRock.Position);
        Node.SetActive(false);
    }
}
