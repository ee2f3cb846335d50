/*
 * Holds one character's widgets and pictures, and switches them between selected and unselected.
 * ShowCharacter calls Highlight on the whole list, with true for the chosen entry alone, so one
 * character's figures are visible at a time.
 */
namespace Cindercoil.Meta;

public sealed partial class UpgradeUIManager
{
    /// <summary>A character's entry on the character tab.</summary>
    public sealed class Character
    {
        private static readonly Color Dimmed = new(0.44f, 0.44f, 0.44f, 1);

        public required int characterID;
        public required string characterName;
        public required Image imgIconCharacter;
        public required Picture sprSkill;
        public required Skeleton skeletonCharInGame;
        public required Node skeletonCharArt, objSelected, objLock;

        /// <summary>
        /// Ids start at 1, so an entry's place in characters is its id less one.
        /// </summary>
        public enum CharID { Meii = 1, Gordon, Sia }

        public void Highlight(bool shown)
        {
            imgIconCharacter.Tint = shown ? Color.White : Dimmed;
            objSelected.SetActive(shown);
            skeletonCharArt.SetActive(shown);
            skeletonCharInGame.Node.SetActive(shown);
        }
    }
}
