namespace Cindercoil.Content;

/// <summary>The templates that a stage file can put down by name. Their origins are on the floor.</summary>
public static class Placeables
{
    public static IEnumerable<Template> All => [.. ObjectTemplates.All, .. EnemyTemplates.Placed, ShopCrate.Template];

    private static string Names => string.Join(", ", All.Select(template => template.Name));

    public static Template Find(string name) => All.FirstOrDefault(template => template.Name == name)
        ?? throw new FormatException($"there is no object \"{name}\"; there are {Names}");
}
