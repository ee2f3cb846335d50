/*
 * Builds a playable stage under a root node from a stage file. Build makes the terrain, exit, play
 * scene and state first, because the site that the later steps read is made of them. It then
 * frames the camera and adds scenery, hazards, objects, markers and ways. Set pieces run last, on
 * a site whose ways are already in place.
 */
namespace Cindercoil.Content;

/// <summary>Turns a stage file into a scene.</summary>
public sealed partial class StageBuilder
{
    /// <summary>Boundaries stand this far inside the camera's limits, so that the character stays wholly in view.</summary>
    private const float BoundaryInset = 0.4f;

    private readonly StageSite site;

    private StageBuilder(StageSite site) => this.site = site;

    private Node Root => site.Root;
    private StageFile File => site.File;
    private Terrain Terrain => site.Terrain;
    private CameraController Camera => site.Scene.Camera;
    private float RightEnd => File.Endless ? float.PositiveInfinity : Terrain.Right;

    public static void Build(Node root, StageFile file)
    {
        // Terrain rejects empty or overlapping ground with a FormatException, before anything is
        // added to the root.
        var terrain = new Terrain(file);
        var exit = ObjectTemplates.ExitDoor.Create();
        exit.LocalPosition = terrain.Locate(file.Exit);
        exit.ActiveSelf = file.ExitOpen;
        root.Add(exit);

        var scene = PlayScene.Assemble(root, terrain.Locate(file.Start), exit);
        var state = root.Child("Ways").Add(new StateControl());
        var builder = new StageBuilder(new StageSite(root, file, terrain, scene, state, exit));

        builder.FrameCamera();
        builder.AddScenery();
        builder.AddHazards();
        builder.AddObjects();
        builder.AddMarkers();
        builder.AddWays();
        foreach (var (piece, at) in file.Pieces)
            piece(builder.site, terrain.Locate(at));
    }

    private void FrameCamera()
    {
        var terrain = Terrain;
        Camera.Offset = new(Framing.Lead, -Framing.Climb);
        Camera.Floor = x => terrain.FloorNear(x) + Framing.EyeHeight;
        // The right limit starts at the first arena's end, or the stage's if there are no ways,
        // and Enclose's openers move it on. The lower limit matches the eye height: 5 - 1.85 =
        // 3.15 above the floor leaves 1.85 of ground in view.
        Camera.Limits = new(terrain.Left, RightLimitAfter(0), terrain.Lowest - Framing.GroundShown, float.PositiveInfinity);

        site.Boundary(Side.Left, terrain.Left + BoundaryInset);
        if (!File.Endless)
            site.Boundary(Side.Right, terrain.Right - BoundaryInset);
    }

    private void AddObjects()
    {
        var objects = Root.Child("Objects");
        foreach (var (template, places, mirrored) in File.Objects)
        {
            foreach (var place in places)
                Put(template, Terrain.Locate(place)).LocalScaleX *= mirrored ? -1 : 1;
        }
        foreach (var (at, travel, speed) in File.MovingPlatforms)
            Put(ObjectTemplates.MovingPlatform(travel, speed), at);

        Node Put(Template template, Vector2 at)
        {
            var node = template.Create();
            // Added to, not replaced, so an offset that the template gives its node is kept.
            node.LocalPosition += at;
            return objects.Add(node);
        }
    }
}
