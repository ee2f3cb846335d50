namespace Cindercoil.Meta;

/// <summary>The widgets of one upgrade: what the next level brings, its price, and a dot for each level bought.</summary>
public sealed record UpgradeOffer(Node Node, Text Info, Text Price, Node Coin, Node Verb, Text Level, IReadOnlyList<Node> Dots)
{
    public void Write(string info, string price)
    {
        (Info.Value, Price.Value) = (info, price);
        Coin.ActiveSelf = Verb.ActiveSelf = price != UpgradeManager.MaxPrice;
    }

    public void Light(int count)
    {
        if (count > Dots.Count)
            return;
        Level.Value = $"LV {count}/{Dots.Count}";
        for (var i = 0; i < Dots.Count; i++)
            Dots[i].SetActive(i < count);
    }
}
