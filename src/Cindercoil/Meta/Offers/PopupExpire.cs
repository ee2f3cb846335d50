namespace Cindercoil.Meta;

/// <summary>Asks whether an offer whose time is up should go for good.</summary>
public sealed class PopupExpire : Manager<PopupExpire>
{
    public required Question prompt;

    public void Show(Action? YesClick, Action? NoClick) => prompt.Ask(YesClick, NoClick);
}
