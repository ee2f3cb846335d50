namespace Cindercoil.Enemies;

/// <summary>Whether the chase has been won, which the endless map's tiles ask before they leave.</summary>
public sealed class MapHowler : Manager<MapHowler>
{
    public bool victory;

    public void SetWin() => victory = true;

    public void SetStart() => victory = false;
}
