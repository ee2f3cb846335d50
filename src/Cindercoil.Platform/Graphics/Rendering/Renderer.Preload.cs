namespace Cindercoil.Platform;

public sealed partial class Renderer
{
    private readonly Dictionary<Picture, float> sceneScales = [];
    private readonly HashSet<Rendition> warmed = [];
    private Node? scene;
    private bool isChangingScene;

    /// <summary>Gets a scene's pictures ready in the background, hidden ones too, and says how far it is, 0 to 1.</summary>
    public float Preload(Node root)
    {
        if (root != scene)
        {
            scene = root;
            if (atlas.IsCrowded)
                atlas.ClearPages();
            cache.BeginScene();
            sceneScales.Clear();
            Collect(root);
            WarmScene();
        }

        isChangingScene = true;
        return 1 - (float)warmed.Count(static rendition => rendition.Job is not null) / Math.Max(1, warmed.Count);
    }

    // A scene's first frame follows its last preload, so what the scenes before it showed is gone by then.
    private void ReleaseOldScenes()
    {
        if (isChangingScene)
            cache.Release(except: warmed);
        isChangingScene = false;
    }

    private void Collect(Node root)
    {
        foreach (var visual in root.All<Visual>())
        {
            bool isInterface = visual.Node.FindInParents<Canvas>() is not null;
            float size = MathF.Abs(visual.Node.Scale.Y);
            foreach (var picture in visual.Pictures)
            {
                // A widget may be collapsed for now, but a sprite on a canvas is scenery and keeps its scale.
                float onCanvas = visual is Sprite ? size / picture.PixelsPerUnit : 1;
                sceneScales.TryAdd(picture, isInterface ? onCanvas : size * ScaleLadder.Natural(picture));
            }
        }
    }

    private void WarmScene()
    {
        warmed.Clear();

        // The largest first, so that none is left to run on alone at the end.
        foreach (var (picture, scale) in sceneScales.OrderByDescending(entry => entry.Key.Size.X * entry.Key.Size.Y))
            warmed.Add(cache.Warm(picture, scale));

        // Code swaps a picture for another from the same sheet: a different gun, a pressed button.
        foreach (var picture in sceneScales.Keys.Select(picture => picture.File).Distinct().SelectMany(file => file.Pictures))
            cache.Parse(picture);
    }
}
