/*
 * Builds the character page of the inventory: the hero cards, each hero's figure and skill text,
 * the equip button and the two upgrade offers. Build calls AddCharacterOffers first, then
 * AddCharacters and AddEquipButton while it fills in the manager, whose fields take what they
 * return. The red dots are written straight into the shared WarningManager instead. Clicks look
 * the managers up through their static current, so nothing here needs them to exist yet.
 */
using static Cindercoil.Meta.UpgradeUIManager;

namespace Cindercoil.Content;

internal sealed partial class InventoryScreen
{
    private const float FeetY = -168, FigureScale = 2.05f;

    /// <summary>
    /// The order here is the order of the cards, and AddCharacters picks out Meii and Gordon by
    /// their places 0 and 1, so moving a row means changing those indexes too.
    /// </summary>
    private static readonly (CharacterLine Line, string Role, string Skill)[] Heroes =
    [
        (CharacterLine.Meii, "Gunner", "Her super shot leaves a field of biting frost."),
        (CharacterLine.Gordon, "Guardian", "His shield turns every blow aside."),
        (CharacterLine.Sia, "Scout", ""),
    ];

    private Character[] AddCharacters(Node list, Node stage)
    {
        var podium = stage.Podium(0, FeetY);
        var figures = podium.Child("Figures");
        figures.SlidesIn(CharacterTween, -60, 0);
        // ToArray runs the query now. Left lazy, it would not have added the cards by the time
        // Children[0] and Children[1] are read below.
        var entries = Heroes.Select(hero => AddCharacter(list, figures, stage, hero.Line, hero.Role, hero.Skill)).ToArray();
        (dots.warningUpgradeCharacterMeii, dots.warningUpgradeCharacterGordon) =
            (CardDot(list.Children[0]), CardDot(list.Children[1]));
        return entries;
    }

    private static Character AddCharacter(Node list, Node figures, Node stage, CharacterLine line, string role, string skill)
    {
        var portraits = ArtFile.Load("heroes/portraits");
        var card = NextCard(list, line.Name, () => Screen.SelectCharacter(line.ID)).Node;
        var selected = card.Image(Theme.CardSelected, 0, 0, CardWidth, CardHeight).Node.Hidden();
        var icon = card.Icon(portraits[line.RigName()], -52, 0, 128);
        card.Heading(line.Name, 22, 18, 28, align: Align.Left, width: 96);
        card.Label(role, 22, -16, color: Theme.Cyan, align: Align.Left, width: 96);
        var padlock = card.Padlocked(CardWidth, CardHeight, -12, -42);
        padlock.SetActive(line != CharacterLine.Meii);
        // The figures share one spot on the podium and the skill texts one line, so they start
        // hidden and can be shown one hero at a time.
        return new()
        {
            characterID = line.ID,
            characterName = line.Name,
            imgIconCharacter = icon,
            sprSkill = portraits[$"skill-{line.RigName()}"],
            skeletonCharInGame = figures.Figure(line.RigName(), -10, 0, FigureScale).Hidden(),
            skeletonCharArt = stage.Label(skill, 0, 204, color: Theme.Cyan).Node.Hidden(),
            objSelected = selected,
            objLock = padlock,
        };
    }

    private static Node AddEquipButton(Node stage)
    {
        // Both buttons take this same place. Only the EQUIPPED mark is returned, for the manager
        // to show or hide over the other.
        const float y = -250, width = 240;
        stage.Button("EquipCharacter", "EQUIP", 0, y, () => Screen.EquipCharacter(), ButtonStyle.Cyan, width);
        var mark = stage.Button("Equipped", "EQUIPPED", 0, y, width: width, icon: Icons.Check);
        (mark.Interactable, mark.DisabledLook) = (false, null);
        return mark.Node;
    }

    private (UpgradeOffer Health, UpgradeOffer Skill, Image SkillIcon) AddCharacterOffers(Node upgrades)
    {
        (var health, dots.warningBtnUpgradeHP, _) = AddOffer(upgrades, "Health", "HEALTH", Icons.Heart, OfferY, Upgrades.MaxLevel,
            () => UpgradeManager.current.UpgradeHPCharacter());
        (var skill, dots.warningBtnUpgradeSkill, var icon) = AddOffer(upgrades, "Skill", "SKILL", Icons.Bolt, -OfferY,
            Upgrades.MaxSkillLevel, () => UpgradeManager.current.UpgradeSkillCharacter());
        // AddOffer makes its icons 64 wide. This one is enlarged and returned as well, since Build
        // hands it over as imgSkill.
        icon.Size = new(88);
        return (health, skill, icon);
    }
}
