namespace Cindercoil.Content;

/// <summary>Words that the dialogs of a stage share.</summary>
public static class PlayKit
{
    /// <summary>Hidden at no height, as the stage's dialogs are until they unfold.</summary>
    public static Node Folded(this Node panel)
    {
        panel.LocalScale = Vector2.UnitX;
        return panel.Hidden();
    }

    /// <summary>A wallet that repeats the HUD's, for a dialog that hides it.</summary>
    public static void EchoedWallet(this Node parent, StatusLabels status, float x, float y)
    {
        var wallet = parent.WalletBar(x, y);
        wallet.Coins.Node.Add(new TextEcho(status.textCoin));
        wallet.Gems.Node.Add(new TextEcho(status.textGem));
    }
}
