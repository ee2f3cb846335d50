/*
 * Draws the player's health on a row of bars that share one colour. SetBar has to come first,
 * since it stores the total that later calls divide by and sets how many leading bars are in use.
 * TakeHealthBar and HealBar both go through Show, which fills those bars and recolours them.
 */
namespace Cindercoil.Players;

/// <summary>The HUD's health bar: a row of segments that turn from blue through yellow to red.</summary>
public sealed class HealthBarManager : Manager<HealthBarManager>
{
    private const float YellowShare = 0.6f;
    private const float RedShare = 0.3f;

    public required List<Bar> bars;
    public required Picture sprBlue;
    public required Picture sprYellow;
    public required Picture sprRed;

    private int maxIndex;
    private float totalHealth;

    public void SetBar(float total)
    {
        totalHealth = total;
        for (var i = 0; i < bars.Count; i++)
        {
            bars[i].CheckBar(total);
            // Ends one past the last bar whose Health fits in the total; later bars are left alone
            // by Show.
            if (bars[i].Health <= total)
                maxIndex = i + 1;
        }
    }

    public void TakeHealthBar(float health) => Show(health, static (bar, health) => bar.TakeBar(health));

    public void HealBar(float health) => Show(health, static (bar, health) => bar.HealBar(health));

    private void Show(float health, Action<Bar, float> fill)
    {
        // Both bounds are exclusive: of a total of 100, 61 shows blue, 60 yellow and 30 red.
        var colour = (health / totalHealth) switch
        {
            > YellowShare => sprBlue,
            > RedShare => sprYellow,
            _ => sprRed,
        };
        for (var i = 0; i < maxIndex; i++)
        {
            fill(bars[i], health);
            bars[i].imgChild.Picture = colour;
        }
    }
}
