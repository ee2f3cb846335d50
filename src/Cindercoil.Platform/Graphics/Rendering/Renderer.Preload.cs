namespace Cindercoil.Platform;

public sealed partial class Renderer
{
    private readonly Dictionary<Picture, float> sceneScales = [];
    private readonly List<Rendition> warming = [];
    private Node? scene;

    /// <summary>Gets a scene's pictures ready in the background, hidden ones too, and says how far it is, 0 to 1.</summary>
    public float Preload(Node root)
    {
        if (root != scene)
        {
            scene = root;
            if (atlas.IsCrowded)
                atlas.ClearPages();
            sceneScales.Clear();
            Collect(root);
            WarmScene();
            cache.Release();
        }

        warming.RemoveAll(static rendition => rendition.Job is null);
        return 1 - (float)warming.Count / Math.Max(1, sceneScales.Count);
    }

    private void Collect(Node root)
    {
        foreach (var visual in root.All<Visual>())
        {
            bool isInterface = visual.Node.FindInParents<Canvas>() is not null;
            foreach (var picture in visual.Pictures)
                sceneScales.TryAdd(picture, isInterface ? 1 : ScaleLadder.Natural(picture) * MathF.Abs(visual.Node.Scale.Y));
        }
    }

    private void WarmScene()
    {
        warming.Clear();

        // The largest first, so that none is left to run on alone at the end.
        foreach (var (picture, scale) in sceneScales.OrderByDescending(entry => entry.Key.Size.X * entry.Key.Size.Y))
            warming.Add(cache.Warm(picture, scale));

        // Code swaps a picture for another from the same sheet: a different gun, a pressed button.
        foreach (var picture in sceneScales.Keys.Select(picture => picture.File).Distinct().SelectMany(file => file.Pictures))
            cache.Parse(picture);
    }
}
