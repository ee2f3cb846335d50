namespace Cindercoil.Enemies;

/// <summary>Shows the intro figure of the equipped character.</summary>
public sealed class SetPlayerIntro : Component
{
    /// <summary>In the order of the characters' ids.</summary>
    public required IReadOnlyList<Node> playerIntro;

    /// <summary>The chase cannot start without a figure, so a character who has none borrows the first.</summary>
    public Node Figure => playerIntro.ElementAtOrDefault(Prefs.GetInt(PrefKeyContext.CURRENT_CHAR_EQUIPED) - 1) ?? playerIntro[0];

    protected override void Start() => Figure.SetActive(true);
}
