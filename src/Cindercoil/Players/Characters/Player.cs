/*
 * Copies the row whose PlayerID matches into the fields, then pushes speed, name and health on to
 * the movement, the node, the heal manager and the stage. A subclass that replaces Start has to
 * call LoadData itself, before adding a health bonus.
 */
namespace Cindercoil.Players;

/// <summary>Loads a character's numbers from the players table and hands them to its other parts.</summary>
public class Player : CharacterPart, IAddHealth
{
    public int playerID;
    public string playerName = "";
    public float health;
    public float speed;
    public int damageSkill;
    public float skillRadius;
    public float skillDuration;
    public float cooldownSkill;

    /// <summary>Without a row in the table, the template's numbers stand.</summary>
    public void LoadData()
    {
        if (SaveDataPlayer.playerContainer.players.Find(player => player.PlayerID == playerID) is { } row)
        {
            (playerName, health, speed) = (row.Name, row.Health, row.Speed);
            // The shared skill numbers change only with a row; without one, GameContext keeps what
            // it held.
            GameContext.DamageSkill = damageSkill = row.DamageSkill;
            GameContext.SkillRadius = skillRadius = row.SkillRadius;
            GameContext.SkillDuration = skillDuration = row.SkillDuration;
            GameContext.Cooldown_Skill_Player = cooldownSkill = row.CoolDownSkill;
        }
        ApplyData();
    }

    /// <summary>
    /// Adds to the current health, so a second call adds again, and a later LoadData that finds a
    /// row discards the bonus: 100 becomes 120, then 100.
    /// </summary>
    public void BonusHealth(float extra)
    {
        health += extra;
        ApplyHealth();
    }

    public void AddHealth(int amount) => healManager.HealDamage(amount);

    protected override void Start() => LoadData();

    private void ApplyData()
    {
        playerMovement.runSpeed = speed;
        Node.Name = playerName;
        ApplyHealth();
    }

    private void ApplyHealth()
    {
        playerMovement.InitStart();
        healManager.SetHeal(health);
        GameScreenManager.current.totalHPPlayer = health;
    }
}
