namespace Cindercoil.Meta;

/// <summary>The inventory's large view of the selected gun, with its numbers.</summary>
public sealed class GunShowcase
{
    public required Image imgGun;
    public required Text textGunName, textGunType;
    public required GunDisplay effect;
    public required Meter damage, fireRate, magazine;

    /// <summary>What stands in for the magazine's number and its upgrade when the gun never runs dry.</summary>
    public required IReadOnlyList<Node> infinitySigns;

    public void Show(UpgradeUIManager.Gun slot)
    {
        imgGun.Picture = slot.imgGun.Picture;
        imgGun.SetNativeSize();
        textGunName.Value = slot.gunName;

        // On a scale that fitted a rocket, a rifle's upgrades would not show.
        damage.Bar.MaxValue = slot.line.Summit.DamageBullet;
        magazine.Number.Node.SetActive(slot.line.IsSpecial);
        foreach (var sign in infinitySigns)
            sign.SetActive(!slot.line.IsSpecial);
    }

    public sealed record Meter(Slider Bar, Text Number)
    {
        public void Show(float value)
        {
            Bar.Value = value;
            Number.SetNumber((int)MathF.Round(value));
        }
    }
}
