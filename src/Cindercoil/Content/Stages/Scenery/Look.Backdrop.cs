namespace Cindercoil.Content;

public sealed partial record Look
{
    /// <summary>Backdrops are this much larger than the view, so that a shake never shows their edges.</summary>
    private const float Overscan = 1.04f;

    /// <summary>A layer is still in view after sinking this many units for each unit of its speed.</summary>
    private const float MostSinking = 6;
    private const float JumpRoom = 4;

    /// <summary>Adds the sky, the layers and the motes.</summary>
    /// <param name="cameraRange">Where the centre of the view will go.</param>
    public void AddBackdrop(Node root, Rect cameraRange = default)
    {
        var anchor = new Vector2(cameraRange.Center.X, cameraRange.Min.Y);
        var backdrop = root.Child("Backdrop", anchor.X, anchor.Y);

        var sky = backdrop.Child("Sky");
        sky.LocalScale = new(Overscan);
        sky.Add(new ParallaxLayer(Art($"skies/{Sky}").Whole) { Anchor = anchor, TilesAcross = false, Order = Depth.Sky });

        foreach (var layer in Layers)
        {
            var picture = Art(layer.Picture).Whole;
            var hangs = picture.Pivot.Y == 0;
            var touchesTop = hangs || picture.Bounds.Height >= Framing.ViewHeight;
            var sinking = touchesTop ? 0 : layer.Speed * Math.Min(1, MostSinking / (cameraRange.Height + JumpRoom));

            var node = backdrop.Child(layer.Picture, layer.At ?? 0, (hangs ? 0.5f : -0.5f) * Framing.ViewHeight * Overscan);
            node.LocalScale = new(Overscan);
            node.Add(new ParallaxLayer(picture)
            {
                Anchor = anchor,
                Factor = new(layer.Speed, sinking),
                TilesAcross = layer.At is null,
                Order = Depth.Backdrop,
            });
        }
        backdrop.Child("Motes").Add(CreateMotes()).Order = Depth.Props + 1;
    }

    private Motes CreateMotes()
    {
        var art = Art("motes");
        return Motes switch
        {
            Air.Embers => new(art["ember"], 46) { Wind = new(-0.5f, 0.6f), Wander = 0.3f, Additive = true },
            Air.Ash => new(art["flake"], 70) { Wind = new(-0.9f, -0.6f), Wander = 0.35f },
            Air.Dust => new(art["flake"], 24) { Wind = new(0.4f, 0.05f), Wander = 0.3f },
            Air.Sparks => new(art["ember"], 34) { Wind = new(-0.3f, 1.9f), Wander = 0.2f, Additive = true },
            Air.Rain => new(art["rain"], 80) { Wind = new(-3.2f, -13) },
            _ => new(art["spore"], 40) { Wind = new(0.12f, 0.2f), Wander = 0.5f, Additive = true },
        };
    }
}
