/*
 * Sells upgrades of the viewed gun and character for coins. Buy refuses a finished track, then
 * MinusCoin takes the price and runs the success callback only if the coins suffice. The callback
 * raises the saved level, applies the upgrades, refreshes the displayed offer and announces the
 * purchase. The viewed line, the current id and the current offer must therefore describe the same
 * item before a purchase starts.
 */
namespace Cindercoil.Meta;

public sealed partial class UpgradeManager
{
    public void UpgradeGun() =>
        Buy(Damage, "Your gun is max value", $"upgrade_damage_gun_{currentGunName}", UpgradeDamageSuccess);

    /// <summary>
    /// Gun M's magazine track has no level key, hence its separate refusal text.
    /// </summary>
    public void UpgradeAmmo() => Buy(viewedGun.Magazine, viewedGun == GunLine.M ? "Cannot Upgrade" : "Your ammor is max value",
        $"upgrade_ammo_gun_{currentGunName}", UpgradeAmmoSuccess);

    public void UpgradeHPCharacter() =>
        Buy(viewedCharacter.Health, "Your HP is max value", $"upgrade_hp_{currentCharacterName}", UpgradeHPCharacterSuccess);

    public void UpgradeSkillCharacter() =>
        Buy(viewedCharacter.Skill, "Your skill is max value", $"upgrade_skill_{currentCharacterName}",
            UpgradeSkillCharacterSuccess);

    public void MinusCoin(int price, Action success)
    {
        // A price equal to the balance is accepted: 100 coins less 100 leaves 0, while a price of
        // 101 leaves -1 and opens the popup with nothing saved.
        var left = CacheGame.GetTotalCoins() - price;
        if (left < 0)
        {
            PopupManager.current.ShowPopupConfirmBuyCoin();
            return;
        }
        CacheGame.SaveCoin(left);
        textCoin.SetNumber(left);
        success();
    }

    public void UpgradeDamageSuccess() => GunBought(dataDamageGunUpgrade, "damage_gun_", ApplyChangeGun);

    public void UpgradeAmmoSuccess() => GunBought(dataAmmoGunUpgrade, "ammo_gun_", ApplyChangeAmmoGun);

    public void UpgradeHPCharacterSuccess() => CharacterBought(dataHPCharacterUprade, "HP_", SaveNumberUpgradeHPCharacter);

    public void UpgradeSkillCharacterSuccess() =>
        CharacterBought(skillCharacterUprade, "skill_", SaveNumberUpgradeSkillCharacter);

    public static void ApplyChangeGun(int gunID) => Raise(GunLine.Find(gunID)?.Damage(gunID));

    public static void ApplyChangeAmmoGun(int gunID) => Raise(GunLine.Find(gunID)?.Magazine);

    public void SaveNumberUpgradeHPCharacter() => Raise(viewedCharacter.Health);

    public void SaveNumberUpgradeSkillCharacter() => Raise(viewedCharacter.Skill);

    private static void Raise<TRow>(UpgradeTrack<TRow>? track) where TRow : IUpgradeRow
    {
        // An unknown gun id arrives as a null track: no level is raised, but the upgrades are
        // still applied.
        track?.Raise();
        Upgrades.Apply();
    }

    private void Buy<TRow>(UpgradeTrack<TRow> track, string refusal, string buttonName, Action success) where TRow : IUpgradeRow
    {
        if (track.IsFinished)
        {
            Notification.Instance.ShowMessenger(refusal);
            return;
        }
        // The click is logged even when the coins fall short; the success event comes from
        // Announce.
        MinusCoin(track.Offer.Price, success);
        FirebaseLogger.LogEventInventoryClickButton(buttonName);
    }

    /// <summary>
    /// The caller reads the offer before the level is raised, so Announce still names the rung that
    /// was paid for after LoadGunUpgrade has run.
    /// </summary>
    private void GunBought(Offer bought, string kind, Action<int> raise)
    {
        GameContext.countNumberUpgradeGun++;
        raise(currentGunID);
        LoadGunUpgrade(currentGunID);
        Announce(bought, kind + currentGunName);
    }

    private void CharacterBought(Offer bought, string kind, Action raise)
    {
        GameContext.countNumberUpgradeCharacter++;
        raise();
        GetCurrentNumberUpgradeCharacter(currentCharacterID);
        Announce(bought, kind + currentCharacterName);
    }

    private void Announce(Offer bought, string itemName)
    {
        FirebaseLogger.LogEventUpgradeSuccess(itemName);
        Notification.Instance.ShowMessenger($"Upgrade success, {bought.upgradeInfo}");
        // Coins and the next price have changed, so the dots are tested again. The gun check reads
        // the character flags that this call has just set, so it comes second.
        CheckWarningUpgradeCharacter();
        CheckWarningUpgradeGun();
    }
}
