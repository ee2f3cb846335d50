namespace Cindercoil.Stages;

public sealed partial class GameScreenManager
{
    private const float percentHPPlayerRevive = 0.5f;
    private const float ReviveImmunitySeconds = 3;
    private const float DeathTimeScale = 0.5f;
    private const float DeathSlowMotionSeconds = 2;
    private const float ReviveEffectHeight = 0.5f;
    private const float BonusItemHeight = 4;

    public required Node effectRevive;
    public required Button btnCoinsRevive;
    public required Button btnVideoAdsRevive;
    public required Node AdsTips;

    /// <summary>The gem price of the offer that is open.</summary>
    public int priceRevivePlayer;

    /// <summary>A revive goes back to this, or the defeat music would loop for the rest of the stage.</summary>
    public AudioClip? musicBeforeDeath;

    private bool isReviveGem;

    public void SetDieAnimation()
    {
        StopRoutines(nameof(SlowMotion));
        Run(SlowMotion(), nameof(SlowMotion));
        playerShooting.DisableFire();
        playerController.PlayerDie();
    }

    /// <summary>The offer's gem button.</summary>
    public void RevivePlayer()
    {
        if (!uiGameScreen.AwaitsAnswer)
            return;
        isReviveGem = CacheGame.GetTotalGems() >= priceRevivePlayer;
        if (isReviveGem)
        {
            MinusGem(priceRevivePlayer, RevivePlayerNow);
            return;
        }
        Notification.Instance.ShowMessenger(Language.DONT_HAVE_ENOUGH_GEM);
        MiniShopUIManager.current.ShowPanelShopCoinGem();
        MiniShopUIManager.current.ShowMiniShopGem();
    }

    /// <summary>The offer's video button.</summary>
    public void ReivePlayerVideoAds()
    {
        if (!uiGameScreen.AwaitsAnswer)
            return;
        isReviveGem = false;
        FirebaseLogger.LogButtonClick(Scenes.Name, "Revive Player Videos Ads");
        RewardedVideo.TryShow(GameContext.ACTION_VIDEO_ADS.REVIVE);
    }

    /// <summary>The revive is paid for; it happens when the countdown ends.</summary>
    public void RevivePlayerNow() => uiGameScreen.HideDialogReviveToReady();

    public void ReiveNow()
    {
        if (isReviveGem)
        {
            GameContext.GEM_REVIVE *= 2;
            FirebaseLogger.LogButtonClick(Scenes.Name, "Revive Player Gem");
        }
        Time.Scale = 1;
        uiGameScreen.ShowHUD();
        MusicManager.current.PlayClip(musicBeforeDeath);
        RecoveryHP(percentHPPlayerRevive);
        GameContext.playerDie = GameContext.isPause = GameContext.playerKnockBack = GameContext.playingSkill = false;
        playerController.SetImmortal(ReviveImmunitySeconds);
        GameContext.isPlayAnimDie = false;
        playerMovement.SetPlayerIdle();

        // After a fall the character is still in the abyss, and only on its way to the reborn point.
        var place = playerTransform.Position;
        if (GameContext.isTriggerAbyss)
        {
            StateControl.current.RebornPlayer();
            place = StateControl.current.posPlayerReborn;
        }
        effectRevive.Position = place + new Vector2(0, ReviveEffectHeight);
        effectRevive.SetActive(true);
        if (isReviveGem)
            BonusItem(place);
    }

    public void DisableBtnCoinsRevive() => btnCoinsRevive.Interactable = false;

    /// <summary>A video revives once in a stage.</summary>
    public void DisableBtnVideoAdsRevive()
    {
        btnVideoAdsRevive.Interactable = false;
        AdsTips.SetActive(false);
    }

    private static void BonusItem(Vector2 place)
    {
        MiniShopManager.current.positionSpawItem = place + new Vector2(0, BonusItemHeight);
        MiniShopManager.current.SpawRandomItemGun();
    }

    private static IEnumerator<Wait> SlowMotion()
    {
        Time.Scale = DeathTimeScale;
        yield return Wait.Seconds(DeathSlowMotionSeconds);
        Time.Scale = 1;
    }
}
