namespace Cindercoil.Players;

/// <summary>Moves the stage's one aim marker, which auto-aim and the aim line share.</summary>
internal static class TargetIcon
{
    public static void Hang(Node? icon, Node target)
    {
        if (icon is not { IsDestroyed: false })
            return;
        icon.SetParent(target);
        icon.LocalPosition = Vector2.Zero;
    }

    public static void TakeDown(Node? icon)
    {
        if (icon is not { IsDestroyed: false })
            return;
        icon.SetActive(false);
        icon.SetParent(null);
    }
}
