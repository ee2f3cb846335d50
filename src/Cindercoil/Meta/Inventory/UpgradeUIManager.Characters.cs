/*
 * Runs the character tab: which character is shown, which is equipped, and whether Gordon may be
 * chosen. OpenCharacter and SelectCharacter both draw through ShowCharacter, which records the id
 * in currentCharacterID; EquipCharacter later stores that id in the profile. The lock state is a
 * copy in charGordonUnlocked, so CheckCharacterUnlock has to run after an unlock and before
 * SelectCharacter or EnabaleCharacter reads it.
 */
namespace Cindercoil.Meta;

public sealed partial class UpgradeUIManager
{
    private const string WinAnimation = "win";
    private const string WinLoopAnimation = "win_loop";
    private const float WinSeconds = 3.5f;

    /// <summary>In the order of their ids.</summary>
    public required IReadOnlyList<Character> characters;

    public required Text textCharacterName;
    public required Image imgSkill;
    public required Node markEquipped;
    public required UpgradeOffer offerHP, offerSkill;

    /// <summary>0 until the tab has shown one.</summary>
    private int currentCharacterID;

    public bool charGordonUnlocked { get; private set; }

    private Character Gordon => characters[(int)Character.CharID.Gordon - 1];

    public static bool CheckCharacter(string unlockKey) => Prefs.GetInt(unlockKey) == PrefKeyContext.CHARACTER_UNLOCKED;

    public void CheckCharacterUnlock()
    {
        charGordonUnlocked = CheckCharacter(PrefKeyContext.CHAR_GORDON_UNLOCK);
        Gordon.objLock.SetActive(!charGordonUnlocked);
    }

    public void SetUnlockCharacter() => CheckCharacterUnlock();

    /// <summary>
    /// Only ever switches the button on: with Gordon locked, the button keeps the state it had.
    /// </summary>
    public void EnabaleCharacter() => Gordon.imgIconCharacter.Node.Get<Button>().Interactable |= charGordonUnlocked;

    public void OpenCharacter()
    {
        if (currentCharacterID == 0)
            ShowCharacter(GameContext.ID_CHARACTER_MEII);

        // Coins may have come or gone while the tab was hidden.
        Engine.GetCurrentNumberUpgradeCharacter(currentCharacterID);
        Engine.CheckWarningUpgradeCharacter();
    }

    public void SelectCharacter(int characterID)
    {
        if (characterID == currentCharacterID)
            return;
        // Null lets the selection through. Gordon, id 2, depends on the copied lock state; Sia, id
        // 3, is refused in any case, and so is an id outside the enumeration.
        var refusal = (Character.CharID)characterID switch
        {
            Character.CharID.Meii => null,
            Character.CharID.Gordon => charGordonUnlocked ? null : "You need unlock character Gordon",
            Character.CharID.Sia => "You need unlock character Sia",
            _ => "Coming soon",
        };
        if (refusal is not null)
        {
            Notification.Instance.ShowMessenger(refusal);
            return;
        }
        Tweens.Restart(CharacterTween);
        ShowCharacter(characterID);
        Engine.GetCurrentNumberUpgradeCharacter(characterID);
    }

    public void EquipCharacter()
    {
        // Id 0 means that no character has been shown, so the stored choice is left alone.
        if (currentCharacterID != 0)
            Prefs.SetInt(PrefKeyContext.CURRENT_CHAR_EQUIPED, currentCharacterID);
        CheckEquipCharacter(currentCharacterID);
    }

    public void CheckEquipCharacter(int characterID) =>
        markEquipped.SetActive(Prefs.GetInt(PrefKeyContext.CURRENT_CHAR_EQUIPED) == characterID);

    /// <summary>
    /// Takes a place in the list, not an id: 0 is Meii.
    /// </summary>
    public void InvisibleCharacter(int index) => characters[index].Highlight(false);

    public void SetTextCharacterUpgradeHPInfo(string info, string price) => offerHP.Write(info, price);
    public void SetTextCharacterUpgradeSkillInfo(string info, string price) => offerSkill.Write(info, price);
    public void SetActiveDotUpgradeHPCharacter(int count) => offerHP.Light(count);
    public void SetActiveDotUpgradeSkillCharacter(int count) => offerSkill.Light(count);

    private static IEnumerator<Wait> DelaySetIdelAnimation(Skeleton figure)
    {
        figure.Play(0, WinAnimation, loop: false);
        yield return Wait.Seconds(WinSeconds);
        figure.Play(0, WinLoopAnimation, loop: true);
    }

    private void ShowCharacter(int characterID)
    {
        // Throws for an id that no entry has, before anything on the tab has changed.
        var shown = characters.First(entry => entry.characterID == characterID);
        currentCharacterID = characterID;
        foreach (var entry in characters)
            entry.Highlight(entry == shown);
        (imgSkill.Picture, textCharacterName.Value) = (shown.sprSkill, shown.characterName);
        CheckEquipCharacter(characterID);
        // A routine still waiting would cut into a newer one. With Meii shown at 0 s, Gordon at 1
        // s and Meii again at 2 s, the first would start the loop at 3.5 s, 1.5 s into the new win
        // animation.
        StopRoutines(nameof(DelaySetIdelAnimation));
        Run(DelaySetIdelAnimation(shown.skeletonCharInGame), nameof(DelaySetIdelAnimation));
    }
}
