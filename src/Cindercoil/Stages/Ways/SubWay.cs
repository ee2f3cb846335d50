namespace Cindercoil.Stages;

/// <summary>A marker that starts a side group of spawn points. They must not be its children: it is destroyed when met.</summary>
public sealed class SubWay : Component
{
    public SpawEnemy[] arrEnemys = [];

    public void ActiveSubWay() => SpawEnemy.StartAll(arrEnemys);
}
