/*
 * Covers the inventory screen: unlocking guns, equipping guns and characters, switching tabs and
 * returning from other screens. Inventory starts a game with stored values on this screen, and Go
 * clicks a row of widgets by name. Looking at an item and equipping it are separate: the screen
 * managers tell what is shown, and the stored GunEquip and CurrentCharacterEquip tell what is
 * equipped. Many tests check both, since one can change without the other.
 */
using static Cindercoil.Tests.ArmouryVisit;

namespace Cindercoil.Tests;

public sealed class InventoryTests
{
    public static TheoryData<string, string, int, string, int, string> Unlocks => new()
    {
        { "TabSpecial", "S", 5000, "NormalMaxLevel", 3, "Complete level 1-3 Normal" },
        { "TabPrimary", "H", 7500, "NormalMaxLevel", 5, "Complete level 1-5 Normal" },
        { "TabSpecial", "F", 10000, "NormalMaxLevel", 8, "Complete level 2-3 Normal" },
        { "TabSpecial", "C", 15000, "NormalMaxLevel", 13, "Complete level 3-3 Normal" },
        { "TabPrimary", "L", 25000, "HardMaxLevel", 10, "Complete level 2-5 Hard" },
    };

    private static UpgradeUIManager Screen => UpgradeUIManager.current;

    [Theory]
    [MemberData(nameof(Unlocks))]
    public void AGunIsWonWithItsStageOrBoughtEarlyOnce(
        string tab, string letter, int price, string progress, int stage, string hint)
    {
        var key = $"Gun{letter}Unlock";
        // With the stage after the required one reached, opening Home alone must unlock the gun.
        // This game is closed before the next begins, because the second starts from different
        // stored values.
        using (HeadlessGame.At("Home", (progress, stage + 1)).Go(""))
            Assert.Equal(1, Prefs.GetInt(key));

        // The stage is reached but not won, and the player is one coin short of the early price.
        using var game = Inventory((progress, stage), ("TotalCoin", price - 1)).Go(tab, $"Gun{letter}");
        Assert.Equal((hint, $"{price}"), (Screen.textUnlockHint.Value, Screen.textPriceUnlock.Value));
        Assert.False(CanClick("UpgradeDamage"));

        game.Go("EarlyUnlock", "Yes");
        Assert.Equal(("You don't have enough coins", price - 1, 0), (Toast, Coins, Prefs.GetInt(key)));
        // Choosing a locked gun shows it but leaves the equipped one alone.
        Assert.Equal(GameContext.GUN_M, Prefs.GetInt("GunEquip"));

        // There is enough for two purchases, so a double payment would leave 0 coins instead of
        // the price.
        CacheGame.SaveCoin(2 * price);
        // The point is noted before the first click, so the second lands on the same spot even if
        // the button has gone.
        var yes = Clickables.PointOf("Yes");
        game.Click(yes);
        game.Click(yes);
        game.Go("");
        Assert.Equal((price, 1), (Coins, Prefs.GetInt(key)));
        Assert.True(CanClick("UpgradeDamage"));
    }

    [Fact]
    public void AGunBoughtEarlyIsEquippedWhenItIsChosenAgain()
    {
        using var game = Inventory(("TotalCoin", 7500)).Go("GunH", "EarlyUnlock", "Yes", "GunH");
        // After the purchase GunH was pressed while still selected, which does not equip it. Going
        // to GunM and back does.
        Assert.Equal(GameContext.GUN_M, Prefs.GetInt("GunEquip"));

        game.Go("GunM", "GunH");
        Assert.Equal(GameContext.GUN_H, Prefs.GetInt("GunEquip"));
    }

    [Fact]
    public void BackClosesTheUnlockPopupFirstAndThenTheScreen()
    {
        using var game = Inventory().Go("GunL", "EarlyUnlock");

        // The first press may close only the popup, which makes EarlyUnlock clickable again. The
        // second then leaves the screen.
        game.Tap(Key.Escape);
        game.Until(() => CanClick("EarlyUnlock"), within: 1);
        game.Tap(Key.Escape);
        game.Until(() => CanClick("Play"), within: 1);
    }

    [Theory]
    [InlineData("TabPrimary", "H", 0, 9, 100)]
    [InlineData("TabPrimary", "H", 1, 10, 120)]
    [InlineData("TabPrimary", "L", 1, 8, 120)]
    [InlineData("TabSpecial", "F", 0, 1, 150)]
    [InlineData("TabPrimary", "M", 0, 1, 10000)]
    public void ChoosingAPrimaryGunEquipsTheFormThatIsOwned(string tab, string letter, int plus, int equipped, int magazine)
    {
        // Owning the plus form changes both the equipped number and the magazine, for H from 9
        // with 100 to 10 with 120. F is a special gun, so it is shown with its 150 while GunEquip
        // stays at 1.
        using var game = Inventory(($"Gun{letter}Unlock", 1), ($"Gun{letter}PlusUnlock", plus)).Go(tab, $"Gun{letter}");

        var bar = Screen.showcase.magazine.Bar;
        // The bar cannot show more than its maximum, so the 10000 of gun M is capped before
        // comparing.
        Assert.Equal((equipped, Math.Min(magazine, bar.MaxValue)), (Prefs.GetInt("GunEquip"), bar.Value));
        // The marker must sit on the slot of the equipped gun, even when another gun is on show.
        Assert.Same(Screen.arrGuns.Single(slot => slot.currentOriginGunID == equipped).imgGun.Node, Screen.markerEquip.Parent);
    }

    [Theory]
    [InlineData("Gordon", 0, "You need unlock character Gordon", "Meii", 1)]
    [InlineData("Sia", 1, "You need unlock character Sia", "Meii", 1)]
    [InlineData("Gordon", 1, "", "Gordon", 2)]
    public void OnlyACharacterWhoIsOwnedIsShownAndEquipped(string name, int owned, string toast, string shown, int equipped)
    {
        using var game = Inventory(($"Char{name}Unlock", owned)).Go("TabCharacter", name);
        Assert.Equal((toast, shown), (Toast, Screen.textCharacterName.Value));

        // The button may be missing, as when the shown character is already equipped, so it is
        // clicked only if found.
        if (Clickables.Find("EquipCharacter") is { } equip)
            game.Click(equip);

        Assert.Equal(equipped, Prefs.GetInt("CurrentCharacterEquip"));
        Assert.True(Screen.markEquipped.IsActive);
        // Single also proves that only one character model is active.
        Assert.Equal(shown, Screen.characters.Single(entry => entry.skeletonCharInGame.Node.IsActive).characterName);
    }

    [Fact]
    public void TheShopsEquipButtonsLeadToWhatWasBought()
    {
        using var game = Inventory(("TotalGem", 1700)).Go("TabSpecial", "GunF", "Evolve", "Buy", "Equip");
        // The shop's Equip must lead back to the special tab with the evolved gun selected,
        // although the inventory had been left for the shop.
        Assert.Equal((GameContext.GUN_F_PLUS, "Special Weapon"),
            (UpgradeManager.current.currentGunID, Screen.showcase.textGunType.Value));
        Assert.True(CanClick("GunF"));
        Assert.True(CanClick("UpgradeAmmo"));

        game.Go("Evolve", "TabHeroes", "Gordon", "Buy", "Equip");
        Assert.Equal("Gordon", Screen.textCharacterName.Value);
        Assert.True(CanClick("EquipCharacter"));
    }

    [Fact]
    public void ATabThatIsReopenedAtOnceStaysOpen()
    {
        using var game = Inventory().Go("TabCharacter");

        // Click is used so that TabCharacter can follow while its panel is still closing. The end
        // of that closing must not hide the reopened panel.
        game.Click("TabItems");
        Assert.Equal("Comming Soon", Toast);
        game.Go("TabCharacter");

        Assert.True(CanClick("UpgradeHealth"));
        Assert.False(CanClick("UpgradeDamage"));
    }

    [Fact]
    public void TheItemsTabOnlySaysThatItemsAreComing()
    {
        using var game = Inventory().Go("TabItems");

        Assert.Equal("Comming Soon", Toast);
        // Tab numbers start at 1 and the array at 0, hence the subtraction. The tab is marked as
        // selected though its panel stays hidden.
        Assert.Same(Screen.sprTabSelected, Screen.imgTabs[(int)UpgradeUIManager.TabID.OtherItem - 1].Picture);
        Assert.False(Screen.panelOtherItem.IsActive);
        Assert.False(CanClick("UpgradeDamage"));
    }

    [Fact]
    public void AReopenedInventoryShowsTheGunEquippedSince()
    {
        // The inventory is left on the special tab and gun H is equipped from the loadout. On
        // return the screen must go to the primary tab and select H, not restore the tab it was
        // left on.
        using var game = Inventory(("GunHUnlock", 1))
            .Go("TabSpecial", "Back", "Play", "ChangePrimary", "SlotH", "Back", "Inventory");

        Assert.Equal((GameContext.GUN_H, "Primary Weapon"),
            (UpgradeManager.current.currentGunID, Screen.showcase.textGunType.Value));
        Assert.Equal(GunLine.H, Screen.arrGuns.Single(slot => slot.imgButtonGun.Picture == slot.sprButtonSelected).line);
    }
}
