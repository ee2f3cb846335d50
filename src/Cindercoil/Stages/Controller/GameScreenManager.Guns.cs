namespace Cindercoil.Stages;

public sealed partial class GameScreenManager
{
    private const int Unlimited = 10000;

    public enum Guns { Gun_M = 1, Gun_S = 2, Gun_F = 4, Gun_C = 6, Gun_L = 7, Gun_H = 9 }

    /// <summary>A kind of gun, under the id of its base form, and the bullets left for it.</summary>
    public sealed record Gun(int gunID, string gunName, Picture spriteGun, Picture spriteGunPLus)
    {
        public int numberBullet;

        public bool IsSpecial => SpecialAmmo.IsSpecial(gunID);
    }

    public required IReadOnlyList<Gun> ListGuns;

    /// <summary>The rows of <see cref="ListGuns"/> that can be selected.</summary>
    private readonly List<Gun> arrGuns = [];

    private bool isPractice;

    public int currentGun { get; private set; } = GameContext.GUN_M;
    public int currentNumberBullet => Row(currentGun)?.numberBullet ?? 0;

    /// <summary>The gun-change button: on to the next usable gun.</summary>
    public void SwicthGun2()
    {
        if (arrGuns.Count <= 1)
            return;
        // A gun in hand that is not among the usable ones has no next: the press only puts it away.
        var held = arrGuns.FindIndex(gun => gun.gunID == currentGun);
        SwitchTo(held < 0 ? null : arrGuns[(held + 1) % arrGuns.Count]);
        if (held >= 0)
            UpdateArrGuns();
    }

    public void MinusBullet(int numberBullet)
    {
        if (Row(currentGun) is not { numberBullet: > 0 } gun)
            return;
        gun.numberBullet = Math.Max(gun.numberBullet - numberBullet, 0);
        controls.textNumberBullet.SetNumber(gun.numberBullet);
        if (gun.numberBullet > 0)
            return;
        UpdateArrGuns();
        SwicthGun();
    }

    /// <summary>A pickup: adds bullets and selects the gun.</summary>
    public void AddBulletForGun(int gunID, int numberBullet) =>
        AddBulletForGun2(gunID, numberBullet + (Row(gunID)?.numberBullet ?? 0));

    /// <summary>A refill: sets the bullets and selects the gun.</summary>
    public void AddBulletForGun2(int gunID, int numberBullet)
    {
        UpdateBullet();
        if (Row(gunID) is not { } gun)
            return;
        gun.numberBullet = Math.Max(numberBullet, 0);
        SetGun(gunID);
        UpdateArrGuns();
        // An empty gun would fire for nothing: given none, it is put away as one that has run dry.
        if (gun is { IsSpecial: true, numberBullet: 0 })
            SwicthGun();
    }

    /// <summary>Readies the gun in hand to be put away. Its row already holds the live count.</summary>
    public void UpdateBullet() => playerShooting.DisableFire();

    public void SaveBullet()
    {
        // Practice costs nothing, and once the player is leaving the stored counts are the loadout's to refill.
        if (isPractice || IsLeaving)
            return;
        foreach (var gun in ListGuns.Where(gun => gun.IsSpecial))
            SpecialAmmo.Store(gun.gunID, gun.numberBullet);
    }

    public void SetGun(int gunID)
    {
        if (Row(gunID) is not { } gun)
            return;
        Action equip = (Guns)gunID switch
        {
            Guns.Gun_S => changeWeapon.ChangeGunS,
            Guns.Gun_F => changeWeapon.ChangeGunF,
            Guns.Gun_C => changeWeapon.ChangeGunC,
            Guns.Gun_L => changeWeapon.ChangeGunL,
            Guns.Gun_H => changeWeapon.ChangeGunH,
            _ => changeWeapon.ChangeGunM,
        };
        equip();
        currentGun = gunID;
        controls.ShowGun(gun, SpecialAmmo.OwnsPlus(gunID) ? gun.spriteGunPLus : gun.spriteGun);
    }

    private Gun? Row(int gunID)
    {
        for (var i = 0; i < ListGuns.Count; i++)
        {
            if (ListGuns[i].gunID == gunID)
                return ListGuns[i];
        }
        return null;
    }

    private void EquipGuns()
    {
        var primary = CheckEquipGun();
        foreach (var gun in ListGuns)
            gun.numberBullet = gun.IsSpecial ? SpecialAmmo.Load(gun.gunID) : gun.gunID == primary ? Unlimited : 0;
        UpdateArrGuns();
        ChangeGun();
    }

    // The inventory stores the id of a Plus form as it is; the rows know only the base forms. Any other id would leave the
    // player unarmed, so it stands for the rifle that every profile owns.
    private static int CheckEquipGun() => Prefs.GetInt(PrefKeyContext.GUN_EQIPED) switch
    {
        GameContext.GUN_L or GameContext.GUN_L_PLUS => GameContext.GUN_L,
        GameContext.GUN_H or GameContext.GUN_H_PLUS => GameContext.GUN_H,
        _ => GameContext.GUN_M,
    };

    private void ChangeGun() => SetGun((arrGuns.Find(gun => gun.IsSpecial) ?? arrGuns[0]).gunID);

    /// <summary>The gun in hand has run dry.</summary>
    private void SwicthGun() => SwitchTo(arrGuns is [_, { IsSpecial: true } next, ..] ? next : arrGuns[0]);

    private void SwitchTo(Gun? gun)
    {
        SoundManager.current.PlaySound(AudioClips.current.weapondSwitch);
        UpdateBullet();
        if (gun is not null)
            SetGun(gun.gunID);
    }

    private void UpdateArrGuns()
    {
        arrGuns.Clear();
        arrGuns.AddRange(ListGuns.Where(gun => gun.numberBullet > 0));
        controls.AllowGunChange(arrGuns.Count > 1);
    }
}
