namespace Cindercoil.Content;

/// <summary>A scene's <see cref="ShopManager"/>, with the dialog that confirms a purchase.</summary>
public static class ShopCounter
{
    /// <summary>Over every screen of the scene and over the offer to remove the ads.</summary>
    public const int Order = 900;

    public static ShopManager AddTo(Node scene, Text textCoin, Text textGem)
    {
        var canvas = scene.Canvas("ShopCounter", Order);
        var (question, body) = canvas.Question("Purchase", "TAKE IT?", 620, 340, "CANCEL", "TAKE IT");
        body.Glow(-180, 28, 260, Theme.Gold.Fade(0.4f));
        var confirmation = new PurchaseDialog
        {
            question = question,
            imgProduct = body.Image(null, -180, 28, 170, 150),
            textProduct = body.Heading("", -70, 76, 32, Theme.Gold, Align.Left, 340),
            pictures = ProductArt.ByTitle,
        };
        body.Paragraph("Nothing is charged. Cindercoil never asks for money: say yes, and this is yours.",
            -70, 4, 340, 90, align: Align.Left);
        return canvas.Add(new ShopManager { textCoin = textCoin, textGem = textGem, confirmation = confirmation });
    }
}
