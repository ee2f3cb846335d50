/*
 * Keeps the player's coins, gems, grenades and potions during a stage, and heals the player. A
 * change is written to Prefs and shown on screen in the same step, so memory, storage and display
 * agree. ReadWalletAndItems has to run before grenades or potions change, since the new count is
 * worked out from the one in memory and would otherwise overwrite the stored one.
 */
namespace Cindercoil.Stages;

public sealed partial class GameScreenManager
{
    private const float PotionShare = 0.5f;

    public required Node effectHurt;
    public required Node effectHeal;

    /// <summary>
    /// Counts health potions, not the player's health.
    /// </summary>
    public int numberHP { get; private set; }
    public int numberBomb { get; private set; }

    /// <summary>The coins credited since the stage began.</summary>
    public int coinEarned { get; private set; }

    /// <summary>Credits the wallet at once; nothing is held back until the stage ends.</summary>
    public void AddCoin(int numberCoin)
    {
        // The display shows the whole wallet as returned by Prefs.Add, while coinEarned counts
        // this stage alone.
        status.textCoin.SetNumber(Prefs.Add(PrefKeyContext.TOTAL_COIN, numberCoin));
        coinEarned += numberCoin;
    }

    /// <summary>
    /// The price is not compared with the balance here, so the caller must know that the player can
    /// pay. The action runs right after the deduction.
    /// </summary>
    public void MinusCoin(int coinMinus, Action then)
    {
        status.textCoin.SetNumber(Prefs.Add(PrefKeyContext.TOTAL_COIN, -coinMinus));
        then();
    }

    public void MinusGem(int gemMinus, Action then)
    {
        status.textGem.SetNumber(Prefs.Add(PrefKeyContext.TOTAL_GEM, -gemMinus));
        then();
    }

    public void BuyStaterPack() => ShopManager.current.PurchaseStarerCoinPouch(() => { });

    /// <summary>The potion button.</summary>
    public void AddHealth()
    {
        // Checked before the potion is taken, so a press while dead, paused, finished or out of
        // potions costs nothing.
        if (GameContext.playerDie || GameContext.isMissionComplete || GameContext.isPause || numberHP <= 0)
            return;
        SetPotions(numberHP - 1);
        // The cast drops the fraction: with a full health of 75, a share of 0.5 heals 37.
        RecoveryHP(PotionShare);
    }

    public void AddHealth(int amount)
    {
        // Hung on the player at zero offset, so the effect follows as the player moves.
        effectHeal.SetParent(playerTransform);
        effectHeal.LocalPosition = Vector2.Zero;
        effectHeal.SetActive(true);
        playerTransform.SendAddHealth(amount);
    }

    /// <summary>Heals a share of the full health.</summary>
    public void RecoveryHP(float percentHP) => AddHealth((int)(totalHPPlayer * percentHP));

    public void ActiveEffectHurt() => effectHurt.SetActive(true);

    public void MinusBomb() => SetGrenades(Math.Max(numberBomb - 1, 0));

    public void AddBomb(int number)
    {
        SetGrenades(numberBomb + number);
        Notification.Instance.ShowMessenger($"Number Grenade +{number}");
    }

    public void AddHealthPotion(int number)
    {
        SetPotions(numberHP + number);
        Notification.Instance.ShowMessenger($"Number Health Potion +{number}");
    }

    private void ReadWalletAndItems()
    {
        status.textCoin.SetNumber(CacheGame.GetTotalCoins());
        status.textGem.SetNumber(CacheGame.GetTotalGems());
        // A negative stored count is read as no grenades.
        numberBomb = Math.Max(Prefs.GetInt(PrefKeyContext.TOTAL_GRENADE), 0);
        numberHP = Prefs.GetInt(PrefKeyContext.TOTAL_HP);
        controls.ShowGrenades(numberBomb);
        controls.textNumberHP.SetNumber(numberHP);
    }

    private void SetGrenades(int count)
    {
        // The assignment inside the call gives memory and storage the same number.
        Prefs.SetInt(PrefKeyContext.TOTAL_GRENADE, numberBomb = count);
        controls.ShowGrenades(count);
    }

    private void SetPotions(int count)
    {
        Prefs.SetInt(PrefKeyContext.TOTAL_HP, numberHP = count);
        controls.ShowPotions(count);
    }
}
