/*
 * Runs the panel shown before a stage: it displays the equipped character and gun, sells
 * ammunition and starts the scene's exit transition. OpenLoadout redraws everything from
 * preferences, and CloseLoadout folds the sub-panels before the panel itself. Methods that take a
 * gunIndex expect a position in arrGuns, while the equipped gun is stored as a gunID. SelectGun
 * therefore writes that preference, and ShowPrimaryGun reads it back to refresh the pictures.
 */
namespace Cindercoil.Meta;

/// <summary>
/// The last panel before a stage, at home and inside every stage: the primary gun, ammunition, potions and grenades, and Play.
/// Whoever opens it has already chosen the stage.
/// </summary>
public sealed partial class LoadoutManager : Manager<LoadoutManager>
{
    public const string ScreenTween = "LOADOUT";
    public const string PrimaryGunTween = "LOADOUT_PRIMARY_WEAPOND";

    private const float SubPanelCloseSeconds = 0.25f;

    public required Node loadout, panelPrimaryGun;
    public required Image imgGun, iconGun;
    public required Text textLevel, textNameCharacter;
    public required IReadOnlyList<Character> arrCharacter;

    /// <summary>The bone on which the characters hold the primary gun.</summary>
    public required string gunBone;

    /// <summary>The primary guns M, H and L, then the special ones.</summary>
    public required IReadOnlyList<Gun> arrGuns;

    public enum CharacterID { Mei = 1, Gordon }

    /// <summary>
    /// Makes ShowPanelPrimaryGun a toggle, and keeps HidePanelPrimaryGun from closing a panel that
    /// is not open.
    /// </summary>
    public bool isShowPanelPrimaryGun { get; private set; }

    public void OpenLoadout()
    {
        loadout.Open(ScreenTween);
        // A level outside 1 to MAX_LEVEL leaves the previous stage text in place.
        if (GameContext.currentLevel is >= 1 and <= GameContext.MAX_LEVEL)
            textLevel.Value = $"Stage {ScenesIndex.StageName(GameContext.currentLevel)}";
        foreach (var slot in arrGuns)
            slot.SetGun();
        ShowCharacter();
        ShowPrimaryGun();
        ShowItems();
    }

    public void CloseLoadout()
    {
        HidePanelPrimaryGun();
        if (isShowPanelSupportItem)
            HidePanelItemSupport();
        loadout.Close(ScreenTween);
    }

    public void Play()
    {
        if (GameContext.isGameScreen)
            GameScreenManager.current.PlayTransitionExit();
        else
            HomeScreenManager.current.PlayTransitionExit();
    }

    public void ShowPanelPrimaryGun()
    {
        if (isShowPanelPrimaryGun)
        {
            HidePanelPrimaryGun();
            return;
        }
        isShowPanelPrimaryGun = true;
        panelPrimaryGun.Open(PrimaryGunTween);
    }

    public void HidePanelPrimaryGun()
    {
        if (isShowPanelPrimaryGun)
            panelPrimaryGun.Close(PrimaryGunTween, SubPanelCloseSeconds);
        isShowPanelPrimaryGun = false;
    }

    /// <summary>
    /// A special gun folds the panel, locked or not, and is never written as the equipped gun here.
    /// A locked gun of either sort only brings up its unlock notice.
    /// </summary>
    public void SelectGun(int gunIndex)
    {
        var slot = arrGuns[gunIndex];
        if (slot.line.IsSpecial)
            HidePanelPrimaryGun();
        if (!slot.isUnlock)
        {
            Notification.Instance.ShowNotification(slot.textInfoUnlockLevel);
        }
        else if (!slot.line.IsSpecial)
        {
            Prefs.SetInt(PrefKeyContext.GUN_EQIPED, (int)slot.gunID);
            ShowPrimaryGun();
        }
    }

    public void RefilAmmorGun(int gunIndex)
    {
        var slot = arrGuns[gunIndex];
        // Fullness is tested before the lock, so a slot that is both full and locked reports "Max
        // Ammo".
        if (slot.IsFull)
            Notification.Instance.ShowNotification("Max Ammo");
        else if (!slot.isUnlock)
            Notification.Instance.ShowNotification(slot.textInfoUnlockLevel);
        else
            OKRefilAmmorGun(slot);
    }

    private static void OKRefilAmmorGun(Gun slot)
    {
        // With 250 coins and a price of 300 this gives -50 and the refill is refused; with exactly
        // 300 it gives 0 and goes through.
        var left = CacheGame.GetTotalCoins() - slot.priceRefillAmmor;
        if (left < 0)
        {
            Notification.Instance.ShowNotification(Language.DONT_HAVE_ENOUGH_COIN);
            return;
        }
        CacheGame.SaveCoin(left);
        slot.RefillAmmor();
        ShopManager.current.SetTextCoin(left);
        Notification.Instance.ShowNotification("Refill Ammo Success");
    }

    private void ShowCharacter()
    {
        var equipped = Prefs.GetInt(PrefKeyContext.CURRENT_CHAR_EQUIPED);
        foreach (var entry in arrCharacter)
        {
            // If no entry has the equipped ID, every character is hidden and the name text keeps
            // its old value.
            entry.art.Node.SetActive(entry.charID == equipped);
            if (entry.charID == equipped)
                textNameCharacter.Value = entry.name;
        }
    }

    private void ShowPrimaryGun()
    {
        // An ID without a gun line, or one of a special line, ends here and leaves the pictures as
        // they were.
        if (GunLine.Find(Prefs.GetInt(PrefKeyContext.GUN_EQIPED)) is not { IsSpecial: false } currentGunEquip)
            return;
        foreach (var slot in arrGuns)
            slot.SetImgGun();
        // First throws when nothing matches, so arrGuns must hold a slot for every line that can
        // be equipped.
        var equipped = arrGuns.First(slot => slot.line == currentGunEquip);
        equipped.SetImgGunClick();
        (imgGun.Picture, iconGun.Picture) = (equipped.imgGun.Picture, equipped.iconGun.Picture);
        // Hidden characters get the gun too, so ShowCharacter can switch between them without
        // attaching it again.
        foreach (var entry in arrCharacter)
            entry.art.Attach(gunBone, imgGun.Picture);
    }

    public sealed record Character(int charID, string name, Skeleton art);
}
