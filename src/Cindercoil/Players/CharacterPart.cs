namespace Cindercoil.Players;

/// <summary>A component of the playable character. The parts all call each other, so each finds the rest on first use.</summary>
public abstract class CharacterPart : Component
{
    public PlayerController playerController => field ??= Required(Node.FindInParents<PlayerController>());
    public PlayerMovement playerMovement => field ??= Part<PlayerMovement>();
    public PlayerShooting playerShooting => field ??= Part<PlayerShooting>();
    public ChangeWeapons changeWeapon => field ??= Part<ChangeWeapons>();
    public AutoFire autoFire => field ??= Part<AutoFire>();
    public DrawLine drawLine => field ??= Part<DrawLine>();
    public SkeletalAnimationPlayer animPlayer => field ??= Part<SkeletalAnimationPlayer>();
    public HealPlayerManager healManager => field ??= Part<HealPlayerManager>();
    public CharacterController _controller => field ??= Part<CharacterController>();

    /// <summary>The death and win animations end in a dialog, so nothing else may replace them.</summary>
    protected static bool IsOutOfPlay => GameContext.playerDie || GameContext.isMissionComplete;

    private T Part<T>() where T : class => Required(playerController.Node.FindInChildren<T>());

    private T Required<T>(T? part) where T : class =>
        part ?? throw new InvalidOperationException($"The character of \"{Node}\" has no {typeof(T).Name}.");
}
