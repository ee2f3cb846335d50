namespace Cindercoil.Stages;

/// <summary>Carries its node, the checkpoint, along with the character, who is created only once the stage runs.</summary>
public sealed class FollowCharacter : Component
{
    protected override void Step() => Node.Position = GameScreenManager.current.playerTransform.Position;
}
