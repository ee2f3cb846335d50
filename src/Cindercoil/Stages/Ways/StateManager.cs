namespace Cindercoil.Stages;

/// <summary>Starts a way's spawn points on demand, with none of the bookkeeping of <see cref="StateControl"/>.</summary>
public sealed class StateManager : Component
{
    public Way[] ways = [];

    public void ActiveWay(int n) => StartAll(ways[n - 1].arrFirstEnemy);

    public void ActiveTurn(int n) => StartAll(ways[n - 1].arrTurnEnemy);

    private static void StartAll(Node[] points) =>
        Array.ForEach(points, static point => point.Get<SpawEnemy>().StartSpawnEnemy());

    public sealed record Way(Node[] arrFirstEnemy, Node[] arrTurnEnemy);
}
