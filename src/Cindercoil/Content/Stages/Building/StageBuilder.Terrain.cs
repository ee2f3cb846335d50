/*
 * Draws the stage's solid parts and lays the invisible volumes that go with them. AddScenery hands
 * ground, pits, blocks, platforms and props to the drawing helpers, while AddHazards walks the
 * joints between stretches to set abysses and enemy markers. Both read the terrain after its ends
 * have been extended, and AddHazards stores the reborn points in the shared stage state.
 */
namespace Cindercoil.Content;

public sealed partial class StageBuilder
{
    /// <summary>Below a pit's lower bank: by then a falling character is out of view.</summary>
    private const float AbyssDepth = 4;
    private const float AbyssThickness = 0.3f;
    /// <summary>
    /// Distance back from the pit's edge, unless the bank is shorter than twice this, when its
    /// middle is used. A bank from 20 to 22 gives 21, not 20.5; one from 20 to 30 gives 28.5.
    /// </summary>
    private const float RebornSetback = 1.5f;
    private const float RebornDrop = 0.5f;

    private const float EnemyMarkerWidth = 0.2f;

    /// <summary>High enough for a walker's probe, and below the flamethrower, which such markers stop.</summary>
    private const float BrinkHeight = 0.6f;

    /// <summary>Where the character may come back after a fall.</summary>
    public static IEnumerable<Vector2> RebornPoints(StageFile file, Terrain terrain) => terrain.Joints
        .Where(joint => joint.IsPit)
        .Select(pit => new Place(Math.Max(pit.Left.To - RebornSetback, (pit.Left.From + pit.Left.To) / 2)))
        .Concat(file.RebornAt)
        .DefaultIfEmpty(file.Start)
        .Select(place => terrain.Locate(place) + new Vector2(0, RebornDrop));

    private void AddScenery()
    {
        var (look, ground) = (File.Look, Terrain.Ground);
        var eyes = new Rect(new(Terrain.Left, Terrain.Lowest), new(Terrain.Right, Terrain.Highest));
        look.AddBackdrop(Root, eyes.Shift(new(0, Framing.EyeHeight)));

        var scenery = Root.Child("Scenery");
        foreach (var (from, to, top) in ground)
        {
            // An edge is hidden where another stretch covers it at the same height or higher. At a
            // step from 0 up to 2 only the upper stretch's edge shows; at equal heights neither
            // does.
            bool IsExposed(float x) => !ground.Any(other => other.From != from && other.Covers(x) && other.Top >= top);
            var runsOn = File.Endless && to == Terrain.Right;
            Masonry.Ground(scenery, look, from, to, top, IsExposed(from), IsExposed(to) && !runsOn);
        }
        foreach (var pit in Terrain.Joints.Where(joint => joint.IsPit))
            Masonry.Pit(scenery, look, pit.Left.To, pit.Right.From, pit.Low);
        foreach (var block in File.Blocks)
            Masonry.Block(scenery, look, block);
        foreach (var (from, to, top) in File.Platforms)
            Masonry.Platform(scenery, look, from, to, top, x => FootingUnder(x, top));
        foreach (var (name, places) in File.Props)
        {
            foreach (var place in places)
                Props.Add(scenery, look, name, Terrain.Locate(place));
        }
    }

    /// <summary>
    /// Strictly below, so a platform does not find itself. The nullable cast makes Max return null,
    /// instead of throwing, when nothing lies beneath.
    /// </summary>
    private float? FootingUnder(float x, float y) =>
        Terrain.Surfaces.Where(surface => surface.Covers(x) && surface.Top < y).Max(surface => (float?)surface.Top);

    /// <summary>Abysses under the pits, reborn points before them, and the markers at which walkers hop or turn.</summary>
    private void AddHazards()
    {
        var hazards = Root.Child("Hazards");
        foreach (var joint in Terrain.Joints)
        {
            var (left, right) = joint;
            if (joint.IsPit)
            {
                var abyss = new Rect(left.To, joint.Low - AbyssDepth, right.From - left.To, AbyssThickness);
                Volume(Tags.Abyss, Layers.Default, abyss);
                EnemyMarker(Tags.CanotJump, left.To, left.Top, BrinkHeight);
                EnemyMarker(Tags.CanotJump, right.From, right.Top, BrinkHeight);
            }
            else if (joint.Rise > 0)
            {
                // Walkers hop a step of up to 2.5 and are turned by a taller one. For a rise of 1
                // the marker runs from 0.1 below the lower ground to 0.2 below the upper.
                EnemyMarker(joint.StopsWalkers ? Tags.CanotJump : Tags.CanJump, left.To, joint.Low, joint.Rise - 0.1f);
            }
        }
        // These ends include the apron, so the left marker stands 14 beyond the stage's own end,
        // and so does the right one unless the stage is endless.
        var (first, last) = (Terrain.Ground[0], Terrain.Ground[^1]);
        EnemyMarker(Tags.CanotJump, first.From, first.Top, BrinkHeight);
        if (!File.Endless)
            EnemyMarker(Tags.CanotJump, last.To, last.Top, BrinkHeight);
        site.State.arrPositionPlayerCanReborn =
            [.. RebornPoints(File, Terrain).Select(at => hazards.Child("Reborn point", at.X, at.Y))];

        void EnemyMarker(string tag, float x, float foot, float height) =>
            Volume(tag, Layers.EnemyMarker, new Rect(x - EnemyMarkerWidth / 2, foot - 0.1f, EnemyMarkerWidth, height));

        void Volume(string tag, int layer, Rect area) => hazards
            .Add(new Node(tag) { Tag = tag, Layer = layer, LocalPosition = area.Center })
            .Add(new BoxCollider { IsTrigger = true, Size = area.Size });
    }
}
