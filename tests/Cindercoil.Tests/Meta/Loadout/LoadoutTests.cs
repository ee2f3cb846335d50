/*
 * Plays the loadout screen by named clicks on a seeded profile, then compares the toast, the
 * balances and Prefs with what is expected. The tests that buy try one coin or gem short of the
 * price before paying it exactly, so refusal and charge are both checked at the boundary.
 */
using static Cindercoil.Tests.ArmouryVisit;

namespace Cindercoil.Tests;

public sealed class LoadoutTests
{
    private static LoadoutManager Screen => LoadoutManager.current;

    /// <summary>
    /// The price is the missing bullets times the gun's rate: S at 40 of 90 lacks 50 and costs 150,
    /// or 3 each, and with its plus lacks 80 and costs 240. F costs 2 each, and C 20 for its single
    /// bullet.
    /// </summary>
    [Theory]
    [InlineData(false, "S", 0, 40, 150, 90)]
    [InlineData(false, "S", 1, 40, 240, 120)]
    [InlineData(false, "F", 0, 0, 300, 150)]
    [InlineData(true, "C", 0, 29, 20, 30)]
    public void ARefillCostsItsMissingBullets(bool inStage, string letter, int plus, int stored, int price, int magazine)
    {
        var key = $"CurrentAmmorGun{letter}";
        using var game = Loadout(inStage, ($"Gun{letter}Unlock", 1), ($"Gun{letter}PlusUnlock", plus), (key, stored),
            ("TotalCoin", price - 1));

        game.Go($"Slot{letter}/Refill");
        Assert.Equal(("You don't have enough coins", price - 1, stored), (Toast, Coins, Prefs.GetInt(key)));

        // This sets the balance rather than adding to it: the zero below holds only if exactly the
        // price was there.
        CacheGame.SaveCoin(price);
        game.Go($"Slot{letter}/Refill");
        Assert.Equal(("Refill Ammo Success", 0), (Toast, Coins));
        Assert.False(CanClick($"Slot{letter}/Refill"));

        game.Click("Start");
        game.UntilScene("Loading");
        game.UntilScene("1-1");
        Assert.Equal(magazine, Prefs.GetInt(key));
    }

    [Theory]
    [InlineData(90)]
    [InlineData(140)]
    public void AMagazineAtOrAboveItsSizeIsFull(int stored)
    {
        // S holds 90, so 140 is over its size and must stay 140: nothing is charged and nothing is
        // cut off.
        using var game = Loadout(false, ("GunSUnlock", 1), ("CurrentAmmorGunS", stored)).Go("SlotS/Full");

        Assert.Equal(("Max Ammo", 0, stored), (Toast, Coins, Prefs.GetInt("CurrentAmmorGunS")));
    }

    [Fact]
    public void AMagazineUpgradedSinceCanBeRefilledAgain()
    {
        using var game = Loadout(false, ("GunSUnlock", 1), ("CurrentAmmorGunS", 90), ("TotalCoin", 1000));

        // The magazine is full at 90 until the upgrade enlarges it, which leaves 13 bullets to
        // refill.
        game.Go("Back", "Inventory", "TabSpecial", "UpgradeAmmo", "Back", "Play", "SlotS/Refill");

        Assert.Equal(103, Prefs.GetInt("CurrentAmmorGunS"));
    }

    [Theory]
    [InlineData(false, "Potions", "TotalHP", 2)]
    [InlineData(false, "Grenades", "TotalGrenade", 3)]
    [InlineData(true, "Potions", "TotalHP", 2)]
    [InlineData(true, "Grenades", "TotalGrenade", 3)]
    public void EveryPackCostsItsGems(bool inStage, string kind, string key, int owned)
    {
        using var game = Loadout(inStage).Go($"More{kind}");

        foreach (var (number, price) in new[] { (1, 9), (6, 45), (14, 90), (45, 270) })
        {
            CacheGame.SaveGem(price - 1);
            game.Go($"{kind}{number}/Buy");
            Assert.Equal(("You don't have enough gems", price - 1, owned), (Toast, Gems, Prefs.GetInt(key)));

            CacheGame.SaveGem(price);
            game.Go($"{kind}{number}/Buy");
            // The running total is raised inside the assertion, and the next line relies on it:
            // potions go from 2 to 3, 9, 23 and 68.
            Assert.Equal((0, owned += number), (Gems, Prefs.GetInt(key)));
            Assert.Equal($"{owned}", Screen.arrItems[kind == "Potions" ? 0 : 1].textNumberItem.Value);
        }
        game.Go("Close");
        Assert.True(CanClick("Start"));
    }

    [Theory]
    [InlineData("SlotH", 9, "")]
    [InlineData("SlotL/Locked", 1, "Complete level 2-5 Hard")]
    [InlineData("SlotS", 1, "")]
    [InlineData("SlotC/Locked", 1, "Complete level 3-3 Normal")]
    public void OnlyAnUnlockedPrimaryGunIsEquipped(string slot, int equipped, string toast)
    {
        using var game = Loadout(false, ("GunHUnlock", 1), ("GunHPlusUnlock", 1), ("GunSUnlock", 1)).Go("ChangePrimary", slot);

        Assert.Equal((equipped, toast), (Prefs.GetInt("GunEquip"), Toast));
        // Single throws unless exactly one gun is marked, so a mark left on the former gun is
        // caught.
        var marked = Screen.arrGuns.Single(gun => gun.imgBGGun.Picture == gun.sprrGunClick);
        Assert.Equal(equipped, (int)marked.gunID);
        Assert.Same(marked.imgGun.Picture, Screen.imgGun.Picture);
    }

    [Fact]
    public void ItNamesTheStageAndTheCharacterAndStaysOpenWhenReopenedAtOnce()
    {
        using var game = Loadout(false, ("NormalMaxLevel", 7), ("CharGordonUnlock", 1), ("CurrentCharacterEquip", 2));
        Assert.Equal(("Stage 2-2", "Gordon"), (Screen.textLevel.Value, Screen.textNameCharacter.Value));

        game.Tap(Key.Escape);
        game.Until(() => CanClick("Play"), within: 1);
        // The screen is still active when Play can be clicked again, so the next step reopens it
        // in the middle of closing.
        Assert.True(Screen.loadout.IsActive);
        game.Go("Play");

        Assert.True(CanClick("Start"));
    }
}
