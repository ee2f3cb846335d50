namespace Cindercoil.Meta;

/// <summary>Stands where a store would ask for money: it names the product, says that nothing is charged, and asks.</summary>
public sealed class PurchaseDialog
{
    public required Question question;
    public required Text textProduct;
    public required Image imgProduct;

    /// <summary>By the products' titles.</summary>
    public required IReadOnlyDictionary<string, Picture> pictures;

    public void Ask(string product, Action grant)
    {
        (textProduct.Value, imgProduct.Picture) = (product, pictures[product]);
        question.Ask(grant);
    }
}
