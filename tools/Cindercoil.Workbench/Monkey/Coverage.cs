namespace Cindercoil.Workbench;

/// <summary>What has been reached, out of all that there is. A screen is a scene, or a panel with something to click.</summary>
public sealed class Coverage
{
    /// <summary>The nodes of a canvas that only fix the order of the panels on them.</summary>
    private static readonly string[] PanelLayers = ["Screens", "Popups", "Dialogs"];

    private readonly SortedSet<string> allScreens = new(StringComparer.Ordinal), allControls = new(StringComparer.Ordinal);

    public HashSet<string> Screens { get; } = [];
    public HashSet<string> Controls { get; } = [];

    public IEnumerable<string> MissedScreens => allScreens.Except(Screens);
    public IEnumerable<string> MissedControls => allControls.Except(Controls);

    public void Note(IReadOnlyList<Clickable> showing)
    {
        if (Screens.Add(Scenes.Name))
        {
            var hiddenToo = World.Current.Root.Tree().Where(node => node.Find<Button>() is not null).ToList();
            allScreens.UnionWith(World.Current.Options.Scenes.Select(scene => scene.Name).Concat(hiddenToo.Select(PanelOf)));
            allControls.UnionWith(hiddenToo.Select(NameOf));
        }
        Screens.UnionWith(showing.Select(found => PanelOf(found.Control.Node)));
        Controls.UnionWith(showing.Select(found => NameOf(found.Control.Node)));
    }

    // Without the scene's name, so that the pause dialogs of all stages count as one.
    private static string NameOf(Node node) =>
        node.Path.StartsWith($"{Scenes.Name}/") ? node.Path[(Scenes.Name.Length + 1)..] : node.Path;

    private static string PanelOf(Node node)
    {
        while (node.Parent is { } parent && parent.Find<Canvas>() is null && !PanelLayers.Any(parent.Name.EndsWith))
            node = parent;
        return NameOf(node);
    }
}
