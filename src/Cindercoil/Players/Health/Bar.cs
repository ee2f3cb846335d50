namespace Cindercoil.Players;

/// <summary>One segment of the HUD's health bar. Its node's own image is the socket.</summary>
public sealed class Bar : Component
{
    private const float Span = 10;

    public required Image imgChild;

    /// <summary>Segments 1 and 2 refill over twice the usual span.</summary>
    public int Index;

    /// <summary>The health at which the segment is full.</summary>
    public float Health;

    private Image imgParent => field ??= Node.Get<Image>();

    public void EnableBar() => imgParent.Enabled = imgChild.Enabled = true;

    public void DisableBar() => imgParent.Enabled = imgChild.Enabled = false;

    public void CheckBar(float total) => imgParent.Enabled = imgChild.Enabled = total >= Health;

    public void TakeBar(float health)
    {
        if (health < Health)
            Fill(health, Span);
    }

    public void HealBar(float health)
    {
        var span = Index is 1 or 2 ? 2 * Span : Span;
        if (health >= Health - span)
            Fill(health, span);
    }

    private void Fill(float health, float span) => imgChild.FillAmount = Maths.Clamp01((health - (Health - span)) / span);
}
