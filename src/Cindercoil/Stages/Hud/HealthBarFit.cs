namespace Cindercoil.Stages;

/// <summary>
/// Lays out the health bar's segments, its node's children, so that any full health fills the same room. When they would
/// get too thin to read, they stand two high.
/// </summary>
public sealed class HealthBarFit(Vector2 room, float segmentPitch, float segmentHealth) : Component
{
    private const int MostInOneRow = 24;

    private float fittedTo;

    protected override void LateStep()
    {
        var total = GameScreenManager.current.totalHPPlayer;
        if (total == fittedTo || total < segmentHealth)
            return;
        fittedTo = total;

        var count = (int)(total / segmentHealth);
        var rows = count > MostInOneRow ? 2 : 1;
        var columns = (count + rows - 1) / rows;
        Node.LocalScale = new(room.X / (columns * segmentPitch), 1f / rows);
        for (var i = 0; i < Node.Children.Count; i++)
            Node.Children[i].LocalPosition = new((i / rows + 0.5f) * segmentPitch, (i % rows - (rows - 1) / 2f) * room.Y);
    }
}
