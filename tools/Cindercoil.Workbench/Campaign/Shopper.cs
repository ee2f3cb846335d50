namespace Cindercoil.Workbench;

/// <summary>Collects the medals that play has earned, and spends the wallet on upgrades and potions.</summary>
internal sealed class Shopper(HeadlessGame game)
{
    private const int PotionStock = 2;

    /// <summary>A special gun is seldom in hand, so its upgrade must be this many times cheaper to be bought first.</summary>
    private const int SpecialReluctance = 4;

    private static readonly GunLine[] Guns = [GunLine.M, GunLine.S, GunLine.F, GunLine.C];

    private sealed record Offer(int Price, int Reluctance, params string[] Clicks);

    /// <summary>From the home view, and back to it.</summary>
    public void ClaimMedals()
    {
        game.Press("Achievements");
        while (game.TryPress("Claim"))
        {
        }
        game.Back();
    }

    /// <summary>From the home view, and back to it. It saves up for the best offer rather than buy a worse one.</summary>
    public void BuyUpgrades()
    {
        game.Press("Inventory");
        while (Offers().MinBy(offer => offer.Price * offer.Reluctance) is { } best && best.Price <= CacheGame.GetTotalCoins())
            Pay(CacheGame.GetTotalCoins, best.Price, best.Clicks);
        game.Back();
    }

    /// <summary>From the loadout, and back to it.</summary>
    public void BuyPotions()
    {
        var (_, price) = LoadoutManager.Packs[0];
        while (Belongings.InProfile is { Potions: < PotionStock, Gems: var gems } && gems >= price)
            Pay(CacheGame.GetTotalGems, price, "MorePotions", "Potions1/Buy", "Packs/Body/Close");
    }

    private static IEnumerable<Offer> Offers()
    {
        foreach (var gun in Guns.Where(gun => gun.IsUnlocked))
        {
            if (gun.Damage(gun.BaseID) is not { IsFinished: false, Offer.Price: var price })
                continue;
            var (tab, reluctance) = gun.IsSpecial ? ("TabSpecial", SpecialReluctance) : ("TabPrimary", 1);
            yield return new(price, reluctance, tab, $"Gun{gun.Letter}", "UpgradeDamage");
        }
        if (CharacterLine.Meii.Health is { IsFinished: false } health)
            yield return new(health.Offer.Price, 1, "TabCharacter", "UpgradeHealth");
        if (CharacterLine.Meii.Skill is { IsFinished: false } skill)
            yield return new(skill.Offer.Price, 1, "TabCharacter", "UpgradeSkill");
    }

    private void Pay(Func<int> wallet, int price, params string[] clicks)
    {
        var before = wallet();
        game.Press(clicks);
        if (before - wallet() != price)
            throw new WorkbenchException($"{string.Join(", ", clicks)} should cost {price}, but took {before - wallet()}.");
    }
}
