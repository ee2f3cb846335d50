/*
 * Buys upgrades in the inventory and checks coins, stored levels, on-screen offers and the values
 * the game then plays with. The save keeps a level number per track, and Rung looks up the price
 * and effect that belong to a level, with level 0 as the gun before any upgrade. Tests either
 * climb the ladder by clicking or start from a stored level to reach its end quickly. Later tests
 * cover restarts, spoilt tables, plus guns, cleared data and the warning dots.
 */
using System.Text.RegularExpressions;
using static Cindercoil.Tests.ArmouryVisit;

namespace Cindercoil.Tests;

public sealed class UpgradeTests
{
    private const int Rich = 1_000_000;

    /// <summary>
    /// A plus gun has a ladder of its own but shares the level key of its plain gun, so H and its
    /// plus version both count in NumberDamageUpgradeGunH. A ladder name longer than one letter
    /// marks the plus version and sets its unlock.
    /// </summary>
    [Theory]
    [InlineData("TabPrimary", "M", "m", 1)]
    [InlineData("TabPrimary", "H", "h", 9)]
    [InlineData("TabPrimary", "H", "h_plus", 10)]
    [InlineData("TabPrimary", "L", "l", 7)]
    [InlineData("TabPrimary", "L", "l_plus", 8)]
    [InlineData("TabSpecial", "S", "s", 2)]
    [InlineData("TabSpecial", "S", "s_plus", 3)]
    [InlineData("TabSpecial", "F", "f", 4)]
    [InlineData("TabSpecial", "F", "f_plus", 5)]
    [InlineData("TabSpecial", "C", "c", 6)]
    [InlineData("TabSpecial", "C", "c_plus", 11)]
    public void EveryRungOfAGunCostsItsPriceAndTakesEffect(string tab, string letter, string ladder, int gunID)
    {
        using var game = Inventory(("TotalCoin", Rich), ($"Gun{letter}Unlock", 1),
            ($"Gun{letter}PlusUnlock", ladder.Length > 1 ? 1 : 0));
        game.Go(tab, $"Gun{letter}");
        var screen = UpgradeUIManager.current;

        for (var level = 1; level <= 10; level++)
        {
            // Coins are read before the click, so each rung is checked against its own price and
            // not against a running total.
            var (rung, before) = (Rung(ladder, level), Coins);
            Assert.Equal((rung.UpgradeInfo, $"{rung.Price}"), (screen.offerDamage.Info.Value, screen.offerDamage.Price.Value));
            game.Click("UpgradeDamage");

            Assert.Equal((before - rung.Price, level), (Coins, Prefs.GetInt($"NumberDamageUpgradeGun{letter}")));
            Assert.Equal($"Upgrade success, {rung.UpgradeInfo}", Toast);
            Assert.Equal(level, screen.offerDamage.Dots.Count(dot => dot.IsActive));
            Assert.Equal($"{rung.DamageBullet}", screen.showcase.damage.Number.Value);
            AssertInEffect(rung, gunID);
        }
        Assert.Equal(("MAX", 10), (screen.offerDamage.Price.Value, GameContext.countNumberUpgradeGun));
    }

    /// <summary>
    /// Starts one rung below the top, 10 for damage, ammo and health but 5 for skill, and tries the
    /// last purchase with three balances: one coin short, exact, and plenty after the end.
    /// </summary>
    [Theory]
    [InlineData("TabPrimary", "Damage", "NumberDamageUpgradeGunM", 10, "Your gun is max value")]
    [InlineData("TabSpecial", "Ammo", "NumberAmmoUpgradeGunS", 10, "Your ammor is max value")]
    [InlineData("TabCharacter", "Health", "NumberHPCharacterMeiiUpgrade", 10, "Your HP is max value")]
    [InlineData("TabCharacter", "Skill", "NumberSkillCharacterMeiiUpgrade", 5, "Your skill is max value")]
    public void TheLastRungNeedsItsWholePriceAndEndsTheTrack(string tab, string track, string key, int top, string refusal)
    {
        using var game = Inventory(("GunSUnlock", 1), (key, top - 1)).Go(tab);
        var screen = UpgradeUIManager.current;
        // Picks the offer by its node name, since the track under test decides which of the four
        // is meant.
        var offer = new[] { screen.offerDamage, screen.offerAmmo, screen.offerHP, screen.offerSkill }
            .Single(shown => shown.Node.Name == track);
        var price = int.Parse(offer.Price.Value);

        // One coin short opens the offer to buy more, which is declined; coins and level must both
        // stay as they were.
        CacheGame.SaveCoin(price - 1);
        game.Go($"Upgrade{track}", "BuyMore/Body/No");
        Assert.Equal((price - 1, top - 1), (Coins, Prefs.GetInt(key)));

        CacheGame.SaveCoin(price);
        game.Go($"Upgrade{track}");
        Assert.Equal((0, top, "MAX"), (Coins, Prefs.GetInt(key), offer.Price.Value));

        // Plenty of coins rules out poverty as the reason for the refusal, so only the finished
        // track can explain it.
        CacheGame.SaveCoin(Rich);
        game.Go($"Upgrade{track}");
        Assert.Equal((Rich, top, refusal), (Coins, Prefs.GetInt(key), Toast));
    }

    /// <summary>
    /// Levels do not raise all numbers together. Meii gains radius and duration between levels 1
    /// and 3, while damage stays at 24 until a later level brings 37; for Gordon, duration grows
    /// from 5 to 6 and cooldown drops from 17 to 14 between levels 2 and 5.
    /// </summary>
    [Theory]
    [InlineData("Meii", 1, 1, 24, 2.5f, 3, 15)]
    [InlineData("Meii", 1, 3, 24, 3.25f, 3.9f, 15)]
    [InlineData("Meii", 1, 5, 37, 3.25f, 4.8f, 15)]
    [InlineData("Gordon", 2, 2, 0, 0, 5, 17)]
    [InlineData("Gordon", 2, 5, 0, 0, 6, 14)]
    public void SkillLevelsImproveTheirOwnNumbers(
        string name, int id, int level, int damage, float radius, float duration, float cooldown)
    {
        using var game = Inventory(("TotalCoin", Rich), ("CharGordonUnlock", 1)).Go("TabCharacter", name);

        // Buys the levels one at a time from 0, so level 3 means three clicks on the same button.
        game.Go([.. Enumerable.Repeat("UpgradeSkill", level)]);

        var row = SaveDataPlayer.Store.Find(id)!;
        Assert.Equal((damage, cooldown), (row.DamageSkill, row.CoolDownSkill));
        Assert.Equal(radius, row.SkillRadius, 0.001f);
        Assert.Equal(duration, row.SkillDuration, 0.001f);
    }

    /// <summary>
    /// Null is the plain restart; the other cases overwrite one stored table with broken JSON
    /// first. The values must then come back from the stored levels, which are kept under other
    /// keys.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("GunData")]
    [InlineData("AmmoData")]
    [InlineData("PlayerData")]
    [InlineData("GunSUpGrade")]
    [InlineData("BaseDataPlayer")]
    public void PurchasesOutliveARestartAndASpoiltTable(string? spoilt)
    {
        using var game = Inventory(("TotalCoin", Rich), ("GunSUnlock", 1));
        // One damage, two ammo and one health upgrade are what the numbers at the end stand for:
        // rung 1, 117 rounds, and health up from 100 to 140.
        game.Go("TabSpecial", "UpgradeDamage", "UpgradeAmmo", "UpgradeAmmo", "TabCharacter", "UpgradeHealth");
        if (spoilt is not null)
            Prefs.SetString(spoilt, "{\"cut");

        game.Restart();
        Shortcut.To("Home");

        AssertInEffect(Rung("s", 1), GameContext.GUN_S);
        Assert.Equal(117, GunConfig.S_Ammo);
        Assert.Equal(140, SaveDataPlayer.Store.Find(GameContext.ID_CHARACTER_MEII)!.Health);
    }

    [Fact]
    public void AStoredLadderOfFreeRungsIsTakenForTheShippedOne()
    {
        // Sets the prices in the shipped ladder to 0 and stores the result as if it were the
        // save's own. If the game used it, a click with 0 coins would raise the level to 1.
        var free = Regex.Replace(Resources.ReadText("Data/Upgrade/Guns/guns_m.json"), @"""Price"": \d+", @"""Price"": 0");
        using var game = Inventory(("TotalCoin", 0), ("GunMUpGrade", free));

        game.Click("UpgradeDamage");

        Assert.Equal(0, Prefs.GetInt("NumberDamageUpgradeGunM"));
        Assert.Equal($"{Rung("m", 1).Price}", UpgradeUIManager.current.offerDamage.Price.Value);
    }

    /// <summary>
    /// A stored 99 counts as 10 and a stored -3 as 0, both for the gun's effect and for the dots on
    /// screen.
    /// </summary>
    [Theory]
    [InlineData(99, 10)]
    [InlineData(-3, 0)]
    public void AStoredLevelOffTheLadderCountsAsItsEnd(int stored, int level)
    {
        using var game = Inventory(("NumberDamageUpgradeGunM", stored));

        AssertInEffect(Rung("m", level), GameContext.GUN_M);
        Assert.Equal(level, UpgradeUIManager.current.offerDamage.Dots.Count(dot => dot.IsActive));
    }

    [Fact]
    public void APlusGunBoughtLaterIsAtTheSharedLevelAndIsTheOneUpgraded()
    {
        // 300 gems are exactly the price of the plus gun, and level 4 was reached with the plain
        // one.
        using var game = Inventory(("TotalCoin", Rich), ("TotalGem", 300), ("GunHUnlock", 1), ("NumberDamageUpgradeGunH", 4));

        game.Go("GunH", "Evolve", "Buy");
        AssertInEffect(Rung("h_plus", 4), GameContext.GUN_H_PLUS);

        game.Go("Equip", "UpgradeDamage");
        // The next rung is priced from the plus ladder, so the coins show which of the two guns
        // was upgraded.
        Assert.Equal(Rich - Rung("h_plus", 5).Price, Coins);
        Assert.Equal(GameContext.GUN_H_PLUS, Prefs.GetInt("GunEquip"));
        AssertInEffect(Rung("h_plus", 5), GameContext.GUN_H_PLUS);
    }

    [Fact]
    public void ClearingTheDataTakesTheUpgradesAway()
    {
        using var game = HeadlessGame.At("Home", ("NumberDamageUpgradeGunM", 6), ("NumberHPCharacterMeiiUpgrade", 3));

        game.Go("", "Settings", "ClearData").Click("Yes");

        // There is no restart after the clearing, so the values in memory must fall back along
        // with the save.
        AssertInEffect(Rung("m", 0), GameContext.GUN_M);
        Assert.Equal(100, SaveDataPlayer.Store.Find(GameContext.ID_CHARACTER_MEII)!.Health);
    }

    [Fact]
    public void DotsMarkWhatTheCoinsWillBuyAndGoOutOnceTheyAreSpent()
    {
        // The coins cover exactly one rung of gun M, so a single purchase brings the balance to 0
        // and nothing more can be afforded.
        using var game = HeadlessGame.At("Home", ("TotalCoin", Rung("m", 1).Price)).Go("");
        var dots = WarningManager.current;
        Assert.True(dots.warningInventory!.IsActive);

        game.Go("Inventory");
        Assert.True(dots.warningBtnUpgradeDamageGun!.IsActive && dots.warningUpgradeCharacter!.IsActive);
        Assert.False(dots.warningUpgradeGunM!.IsActive || dots.warningUpgradeGunH!.IsActive);
        Assert.False(dots.warningUpgradeGunPrimary!.IsActive);

        game.Go("UpgradeDamage");
        // Buying the damage rung must also put out the character dot, because both were lit by the
        // same coins.
        Assert.False(dots.warningBtnUpgradeDamageGun.IsActive || dots.warningUpgradeCharacter!.IsActive);
        game.Go("TabCharacter");
        Assert.False(dots.warningUpgradeCharacterMeii!.IsActive || dots.warningBtnUpgradeHP!.IsActive);
        game.Go("Back");
        // The flag is checked beside the dot, so that home and the stored state of the warning
        // agree.
        Assert.False(dots.warningInventory.IsActive || GameContext.isWarningInventory);
    }

    [Fact]
    public void NoDotStaysLitOnceEverythingOnSaleIsBought()
    {
        // Puts eleven tracks at 10: damage for six guns, ammo for three, and Meii's health and
        // skill. The skill track ends at 5, so its 10 lies beyond the end and must count as
        // finished too.
        string[] levels =
        [
            .. "MHSFLC".Select(gun => $"NumberDamageUpgradeGun{gun}"), .. "SFC".Select(gun => $"NumberAmmoUpgradeGun{gun}"),
            "NumberHPCharacterMeiiUpgrade", "NumberSkillCharacterMeiiUpgrade",
        ];
        // With this many coins an unfinished track could be afforded, so a dot that is out cannot
        // be put down to lack of money.
        using var game = Inventory([("TotalCoin", Rich), ("GunHUnlock", 1), .. levels.Select(key => (key, (object)10))]);
        var dots = WarningManager.current;
        Assert.False(dots.warningUpgradeGunH!.IsActive);

        // Visiting the gun and going back must not light the dot again.
        game.Go("GunH", "Back");
        Assert.False(dots.warningInventory!.IsActive);
    }
}
