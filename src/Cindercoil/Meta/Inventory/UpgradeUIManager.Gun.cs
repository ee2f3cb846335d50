/*
 * Joins one gun's widgets to its GunLine. Ownership, lock and price are read from the line at each
 * call, but the widgets change only when Redraw or Highlight is called. Redraw therefore has to
 * follow an unlock or a change of form.
 */
namespace Cindercoil.Meta;

public sealed partial class UpgradeUIManager
{
    /// <summary>The numbers of the slots, which are not the ids of their guns.</summary>
    public enum GunID { GunM = 1, GunH, GunS, GunF, GunL, GunC }

    /// <summary>The slot of one gun, in whichever form the player owns.</summary>
    public sealed class Gun
    {
        private static readonly Color Dimmed = new(0.5f, 0.5f, 0.5f, 1);

        public required GunLine line;
        public required int gunID;
        public required string gunName;
        public required Image imgGun, imgIconGun, imgButtonGun;
        public required Picture sprGunPlus, sprIconGunPlus, sprButton, sprButtonSelected;
        public required Node objLock;

        public int currentOriginGunID => line.OwnedID;
        public int originGunPlusID => line.PlusID;
        public bool isUnlock => line.IsUnlocked;
        public int priceCoinUnlockGun => line.UnlockPrice;

        public void Redraw()
        {
            objLock.SetActive(!isUnlock);
            // The owned id equals the Plus id once the player has the Plus form. The plain
            // pictures are not put back here.
            if (currentOriginGunID == originGunPlusID)
                (imgGun.Picture, imgIconGun.Picture) = (sprGunPlus, sprIconGunPlus);
        }

        public void Highlight(bool selected) =>
            (imgButtonGun.Picture, imgGun.Tint) = selected ? (sprButtonSelected, Color.White) : (sprButton, Dimmed);
    }
}
