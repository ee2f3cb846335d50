namespace Cindercoil.Enemies;

/// <summary>A falling rock, which breaks up a little after it has landed.</summary>
public sealed class RockKing : Component, ITriggerEnter
{
    public float timeHide = 2;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == Tags.Saliva)
            After(timeHide, SetRock);
    }

    public void SetRock()
    {
        PoolKingOfCave.Instance.rockBreak.ShowAt(Node.Position);
        Node.SetActive(false);
    }
}
