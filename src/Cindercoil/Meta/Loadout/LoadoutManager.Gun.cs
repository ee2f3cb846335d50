/*
 * Shows one gun's slot in the loadout, with its ammunition if it is special. SetGun takes the lock
 * and form from the line, loads the rounds into numberAmmor and writes the widgets; fullness and
 * refill price are worked out from that copy, so they hold only after SetGun. RefillAmmor stores a
 * full magazine and calls SetGun again.
 */
namespace Cindercoil.Meta;

public sealed partial class LoadoutManager
{
    /// <summary>
    /// These are base ids from GunLine, not the inventory's slot numbers: 2 is GunS here and GunH
    /// there.
    /// </summary>
    public enum GunID { GunM = 1, GunS = 2, GunF = 4, GunC = 6, GunL = 7, GunH = 9 }

    /// <summary>The slot of one gun. A primary gun's has no ammunition widgets.</summary>
    public sealed class Gun
    {
        public required GunLine line;
        public required string gunName;
        public required Image imgGun, iconGun, imgBGGun;
        public required Picture sprGunPlus, iconGunPlus, sprrGun, sprrGunClick;
        public Node? objLock, objDisableBtnBuyAmmor;
        public Text? ammorText, textPriceRefillAmmor;
        public Slider? sliderAmmor;

        private int numberAmmor;

        public GunID gunID => (GunID)line.BaseID;
        public bool isUnlock => line.IsUnlocked;
        public string textInfoUnlockLevel => line.UnlockHint;

        /// <summary>Pickups can fill a gun beyond its magazine.</summary>
        public bool IsFull => numberAmmor >= maxAmmor;

        /// <summary>
        /// With 4 rounds of 10 at a price of 3, a refill costs 18; with 12 of 10 it costs 0, not a
        /// negative sum.
        /// </summary>
        public int priceRefillAmmor => IsFull ? 0 : priceBullet * (maxAmmor - numberAmmor);

        private int maxAmmor => SpecialAmmo.Capacity(line.BaseID);
        private int priceBullet => SpecialAmmo.Price(line.BaseID);

        public void SetGun()
        {
            objLock?.SetActive(!isUnlock);
            if (line.OwnedID == line.PlusID)
                (imgGun.Picture, iconGun.Picture) = (sprGunPlus, iconGunPlus);
            if (!line.IsSpecial)
                return;
            numberAmmor = SpecialAmmo.Load(line.BaseID);
            sliderAmmor?.MaxValue = maxAmmor;
            sliderAmmor?.Value = numberAmmor;
            ammorText?.Value = $"{numberAmmor}/{maxAmmor}";
            textPriceRefillAmmor?.SetNumber(priceRefillAmmor);
            objDisableBtnBuyAmmor?.SetActive(IsFull);
        }

        /// <summary>
        /// Takes no payment itself.
        /// </summary>
        public void RefillAmmor()
        {
            SpecialAmmo.Store(line.BaseID, maxAmmor);
            SetGun();
        }

        public void SetImgGun() => imgBGGun.Picture = sprrGun;

        public void SetImgGunClick() => imgBGGun.Picture = sprrGunClick;
    }
}
