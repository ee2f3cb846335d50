/*
 * Shows one special gun's ammunition and prices a refill up to its capacity. SetGun has to run
 * first, because it loads the count that IsFull and priceRefillAmmor read. RefillAmmor takes no
 * coins itself: RefilAmmorGun checks the gun and pays before calling it.
 */
namespace Cindercoil.Stages;

public sealed partial class MiniShopUIManager
{
    /// <summary>The shop's row for one special gun.</summary>
    public sealed class Gun
    {
        // Bullets cost more in the field than at the loadout.
        private const int Markup = 2;

        public enum GunID { GunS = 2, GunF = 4, GunC = 6 }

        public required GunID gunID;
        public required Image imgGun;
        public required Picture sprGunPlus;
        public required Text ammorText, textPriceRefillAmmor;
        public required Slider sliderAmmor;
        public required Node objLock, objDisableBtnBuyAmmor;

        private int numberAmmor;

        public bool IsFull => numberAmmor >= maxAmmor;
        public bool isUnlock => CacheGame.GetStateUnlockGun(Id) == 1;
        public string textInfoUnlockLevel => SpecialAmmo.UnlockHint(Id);
        /// <summary>
        /// Charges for the missing bullets alone: 30 of 100 at a SpecialAmmo price of 5 costs 2 * 5
        /// * 70 = 700. A count above capacity gives 0, not a negative price.
        /// </summary>
        public int priceRefillAmmor => IsFull ? 0 : priceBullet * (maxAmmor - numberAmmor);

        private int Id => (int)gunID;
        private int maxAmmor => SpecialAmmo.Capacity(Id);
        private int priceBullet => Markup * SpecialAmmo.Price(Id);

        public void SetGun()
        {
            numberAmmor = SpecialAmmo.Load(Id);
            (sliderAmmor.MaxValue, sliderAmmor.Value) = (maxAmmor, numberAmmor);
            ammorText.Value = $"{numberAmmor}/{maxAmmor}";
            textPriceRefillAmmor.SetNumber(priceRefillAmmor);
            objDisableBtnBuyAmmor.SetActive(IsFull);
            objLock.SetActive(!isUnlock);
            if (SpecialAmmo.OwnsPlus(Id))
                imgGun.Picture = sprGunPlus;
        }

        public void RefillAmmor()
        {
            SpecialAmmo.Store(Id, maxAmmor);
            GameScreenManager.current.AddBulletForGun2(Id, maxAmmor);
            // Rereads the count, since numberAmmor still holds the old one and IsFull would stay
            // false.
            SetGun();
        }
    }
}
