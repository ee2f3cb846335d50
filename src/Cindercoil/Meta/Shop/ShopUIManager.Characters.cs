/*
 * Runs the shop's character tab, where one panel and one buy button serve whichever character is
 * shown. OpenCharacter shows the first row once; after that SelectCharacter hides the old row and
 * ShowCharacter fills the panel for the new one. A character's ID, counted from 1, is not its
 * place in the array, counted from 0, and the charID parameters take one or the other depending on
 * the method. Ownership is read from Prefs whenever the button is set up.
 */
namespace Cindercoil.Meta;

public sealed partial class ShopUIManager
{
    private const string CharacterTween = "SHOP_CHARACTER";
    private const float BarStep = 0.5f;
    private const float CheerSeconds = 3.5f;

    /// <summary>
    /// Counting from 1 leaves 0 free to mean that no character has been shown. SetPriceBtnCharacter
    /// casts plain IDs to this enum, including the one the Gordon grant passes from GameContext, so
    /// the numbers must agree.
    /// </summary>
    public enum CharacterID { Meii = 1, Gordon, Sia }

    public sealed record Character(
        CharacterID characterID, string characterName, string informationSkill, Image imgIconCharacter, Picture sprSkill,
        Skeleton skeletonCharInGame, Node skeletonCharArt, float baseHP, float baseDamage, float baseSpeed);

    /// <summary>Meii first.</summary>
    public required Character[] characters;
    public required Image imgSkillCharacter;
    public required Text textCharacterName, textInfoSkill, textPriceCharacter;
    public required Button btnBuyCharacter;
    public required Slider sliderHP, sliderDamage, sliderSpeed;
    public string animWin = "run", animWinIdle = "run";
    public Color invisibleColor2 = new(0.44f, 0.44f, 0.44f);

    /// <summary>
    /// The shown character's place in the array. ShowCharacter sets it together with
    /// currentCharacterID, and the two must move as a pair.
    /// </summary>
    private int currentIndexPlayer;

    /// <summary>0 until the tab is first opened.</summary>
    public int currentCharacterID { get; private set; }

    /// <summary>
    /// Rounds up to the next half: 1.2 / 0.5 is 2.4, which becomes 3 steps, or 1.5. An exact half
    /// stays as it is.
    /// </summary>
    public static void SetSlider(Slider slider, float value) => slider.Value = MathF.Ceiling(value / BarStep) * BarStep;

    public void OpenCharacter()
    {
        // Later openings keep the last selection.
        if (currentCharacterID == 0)
            ShowCharacter(0);
    }

    public void SelectCharacter(int charID)
    {
        // FindIndex gives -1 for an ID with no row, and the panel then stays as it was.
        var place = Array.FindIndex(characters, row => (int)row.characterID == charID);
        if (charID == currentCharacterID || place < 0)
            return;
        // The old row is hidden first, since ShowCharacter overwrites the index that finds it.
        characters[currentIndexPlayer].skeletonCharInGame.Node.SetActive(false);
        characters[currentIndexPlayer].skeletonCharArt.SetActive(false);
        InvisibleCharacter(currentIndexPlayer);
        ShowCharacter(place);
        Tweens.Restart(CharacterTween);
    }

    /// <param name="charID">A place in <see cref="characters"/>.</param>
    public void SetChartPlayer(int charID)
    {
        SetSlider(sliderHP, characters[charID].baseHP);
        SetSlider(sliderDamage, characters[charID].baseDamage);
        SetSlider(sliderSpeed, characters[charID].baseSpeed);
    }

    /// <inheritdoc cref="SetChartPlayer"/>
    public void InvisibleCharacter(int charID) => characters[charID].imgIconCharacter.Tint = invisibleColor2;

    /// <summary>
    /// Takes an ID, not a place.
    /// </summary>
    public void SetPriceBtnCharacter(int charID)
    {
        // Without this, a press would also run the purchase of a character shown earlier.
        btnBuyCharacter.RemoveAllListeners();
        switch ((CharacterID)charID)
        {
            case CharacterID.Meii:
                textPriceCharacter.Value = Unlocked;
                break;
            case CharacterID.Gordon:
                OfferCharacter(
                    PrefKeyContext.CHAR_GORDON_UNLOCK, ShopContext.PRICE_CHARACTER_GORDON, shopManager.PurchaseCharacterGordon);
                break;
            case CharacterID.Sia:
                OfferCharacter(PrefKeyContext.CHAR_SIA_UNLOCK, ShopContext.PRICE_CHARACTER_SIA, shopManager.PurchaseCharacterSia);
                break;
        }
    }

    /// <summary>
    /// Call it after the unlock is saved: the button is rebuilt from Prefs, and an owned character
    /// gets no listener.
    /// </summary>
    public void SetUnlockCharacter(int charID)
    {
        UpgradeUIManager.current.CheckCharacterUnlock();
        SetPriceBtnCharacter(charID);
    }

    public void SetAnimation(Skeleton skeletonGraphic)
    {
        skeletonGraphic.Node.SetActive(true);
        skeletonGraphic.Play(0, animWin, loop: true);
    }

    /// <summary>
    /// An iterator, so nothing plays until it is stepped. The change to the idle loop comes after a
    /// fixed wait, whatever the length of animWin.
    /// </summary>
    public IEnumerator<Wait> DelaySetIdelAnimation(Skeleton skeletonGraphic)
    {
        skeletonGraphic.Node.SetActive(true);
        skeletonGraphic.Play(0, animWin, loop: false);
        yield return Wait.Seconds(CheerSeconds);
        skeletonGraphic.Play(0, animWinIdle, loop: true);
    }

    private void OfferCharacter(string key, int price, Action buy) =>
        Offer(btnBuyCharacter, textPriceCharacter, Prefs.GetInt(key) == PrefKeyContext.CHARACTER_UNLOCKED, price, buy);

    private void ShowCharacter(int place)
    {
        var character = characters[place];
        currentIndexPlayer = place;
        // Takes the ID while the sliders take the place: a character with ID 2 in the second row
        // has place 1.
        GameContext.currentPlayerIDToTry = currentCharacterID = (int)character.characterID;
        SetChartPlayer(place);
        SetPriceBtnCharacter(currentCharacterID);
        (imgSkillCharacter.Picture, character.imgIconCharacter.Tint) = (character.sprSkill, Color.White);
        (textCharacterName.Value, textInfoSkill.Value) = (character.characterName, character.informationSkill);
        character.skeletonCharArt.SetActive(true);
        SetAnimation(character.skeletonCharInGame);
    }
}
