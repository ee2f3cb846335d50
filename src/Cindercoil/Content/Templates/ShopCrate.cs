namespace Cindercoil.Content;

/// <summary>The supply crate that opens the in-level shop. Its origin is on the floor.</summary>
public static class ShopCrate
{
    private const float Health = 20;
    private const float CentreHeight = 0.55f;

    private static readonly Vector2 HitBox = new(1.4f, 1.1f);
    private static readonly Vector2 BarSize = new(1.1f, 0.09f);

    public static Template Template { get; } = new("ShopCrate", Build);

    private static void Build(Node root)
    {
        // Auto-aim shoots at the node that carries the collider, so that one sits at the crate's centre.
        var crate = root.Child("Crate", 0, CentreHeight).With(new BoxCollider { Size = HitBox, IsTrigger = true });
        (crate.Tag, crate.Layer) = (Tags.Enemy, Layers.Shop);
        var bar = crate.Child("Bar", -BarSize.X / 2, 1.65f).Hidden();
        Stripe(bar, BarSize + new Vector2(0.05f), Theme.Ink);
        var fill = bar.Child("Fill");
        Stripe(fill, BarSize, Theme.Gold);
        crate.Add(new ItemSupport
        {
            skeleton = crate.Child("Figure", 0, -CentreHeight).Add(new Skeleton("props/shop-crate") { Order = Depth.Objects }),
            healthBG = bar,
            healthBar = fill,
            health = Health,
        });
    }

    private static void Stripe(Node parent, Vector2 size, Color color) =>
        parent.Child("Stripe", BarSize.X / 2).With(new Sprite(Picture.White) { Tint = color, Order = Depth.Markers }).LocalScale =
            size / Picture.White.Bounds.Size;
}
