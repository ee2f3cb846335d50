/*
 * Supplies the named templates from which the stage's exit, gates, moving platforms, drones and
 * placeable objects are created.
 */
namespace Cindercoil.Content;

// PENDING
public static class ObjectTemplates
{
    public static Template ExitDoor { get; } = new("Exit", _ => { });
    public static Template Gate { get; } = new("Gate", _ => { });

    /// <summary>
    /// Each enumeration builds new Template instances, so look them up by name, as Placeables.Find
    /// does.
    /// </summary>
    public static IEnumerable<Template> All => "Crate CoinCrate HealthCrate AmmoCrate Barrel Coin AmmoS AmmoL AmmoF AmmoH AmmoC"
        .Split(' ').Select(name => new Template(name, _ => { }));

    public static Template MovingPlatform(Vector2 travel, float speed) => new("Moving platform", _ => { });
}

// PENDING
public static class PickupTemplates
{
    public static Template Drone { get; } = new("Drone", _ => { });
}
