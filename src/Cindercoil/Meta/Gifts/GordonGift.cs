namespace Cindercoil.Meta;

/// <summary>The last day's picture and label, in its cell, in its preview and as it is collected.</summary>
public sealed class GordonGift
{
    public required Image imgGift, imgGiftDemo, imgGift7;
    public required Text textDay7, textDay7Demo, textDay7Gift;
    public required Picture giftGordon, gembox;

    public void ShowGordon() => Show(giftGordon, "Gordon", "Gordon");

    public void ShowGems(int gems) => Show(gembox, $"{gems}", $"+{gems}");

    private void Show(Picture picture, string label, string previewLabel)
    {
        imgGift.Picture = imgGiftDemo.Picture = imgGift7.Picture = picture;
        textDay7.Value = textDay7Gift.Value = label;
        textDay7Demo.Value = previewLabel;
    }
}
