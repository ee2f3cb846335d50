namespace Cindercoil.Enemies;

public static class BossBar
{
    /// <summary>Hides the segments that lie beyond a share of full health. They never come back.</summary>
    public static void Drain(List<Node> segments, float fraction)
    {
        for (var i = 0; i < segments.Count; i++)
        {
            if ((float)i / segments.Count >= fraction)
                segments[i].SetActive(false);
        }
    }
}
