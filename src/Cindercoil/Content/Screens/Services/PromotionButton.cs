namespace Cindercoil.Content;

/// <summary>The rail's button for another game. It wears a plain sign until that game's icon has come.</summary>
public static class PromotionButton
{
    public static void AddTo(Node rail)
    {
        var button = rail.RoundButton("Promotion", null, 0, 0, size: 64);
        var promotion = button.Node.Add(new RecommendGame
        {
            gameIcon = button.Face!.Icon(Icons.Download, size: 42),
            // Large, since it pulses down to little more than half its size.
            downText = button.Node.Heading("GET IT", 0, -35, 24),
        });
        button.Clicked += promotion.ClickDownload;
    }
}
