namespace Cindercoil.Players;

/// <summary>The line shown while aiming by hand. The aim marker moves to the first enemy that it crosses.</summary>
public sealed class DrawLine : Component
{
    public required Node objLine;
    public required Node posStart, posEnd;
    public required Node posStart2, posEnd2;
    public LayerMask layerEnemy;

    private Node? currentTarget;

    private static Node objTargetEnemy => GameScreenManager.current.iconTarget;

    public void GetEnemy()
    {
        objLine.SetActive(true);
        if ((Cast(posStart, posEnd) ?? Cast(posStart2, posEnd2)) is { } enemy)
            TargetIcon.Hang(objTargetEnemy, currentTarget = enemy);
        else if (currentTarget is not null)
            TargetIcon.TakeDown(objTargetEnemy);
    }

    public void DisableObjLine() => objLine.SetActive(false);

    private Node? Cast(Node from, Node to) => Physics.LineCast(from.Position, to.Position, layerEnemy).Collider?.Node;
}
