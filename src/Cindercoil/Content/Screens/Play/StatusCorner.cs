/*
 * Builds the top of the HUD and returns the avatar, coin and gem labels, which other dialogs echo.
 * The health bar is a row of equal segments: AddHealthBar creates them all, HealthBarManager holds
 * them with the pictures for its colours, and HealthBarFit is given the room they have. HudArt
 * supplies the pictures from the shared HUD sheet.
 */
namespace Cindercoil.Content;

/// <summary>The top of the HUD: portrait, health and wallet, the clock and the pause button.</summary>
internal static class StatusCorner
{
    /// <summary>
    /// The row covers at most 57 * 10 = 570 health. Raise this if a player can have more.
    /// </summary>
    private const int Segments = 57;
    private const float SegmentHealth = 10;
    private const float SegmentPitch = 24;
    private const float BarWidth = 276;

    /// <param name="host">Takes the clock, which runs on while the HUD is switched off.</param>
    public static StatusLabels AddTo(Node hud, Node host)
    {
        var top = hud.Child("Top");
        top.SlidesIn(UIGameScreenManager.HudTween, 0, 90);
        var plate = top.Image(HudArt.Get("plate"), -404, 309).Node;
        AddHealthBar(plate.Child("Health", -128, 11));
        var coins = plate.PriceTag(Icons.Coin, "0", -130, -15, 20, Align.Left);
        var gems = plate.PriceTag(Icons.Gem, "0", -4, -15, 20, Align.Left);

        var portrait = top.Image(HudArt.Get("portrait-back"), -582, 304).Node;
        var avatar = portrait.Icon(null, size: 77);
        portrait.Image(HudArt.Get("portrait-ring"));

        host.Add(new TimeManager { lblTime = top.Image(HudArt.Get("clock"), 0, 322).Node.Heading("0:00", 0, 1, 28) });
        top.Button(
            "Pause", "", 594, 320, () => UIGameScreenManager.current.ShowDialogPause(), width: 62, height: 48, icon: Icons.Pause)
            .Node.KeyCap("ESC", -6, -32);
        return new StatusLabels(avatar, coins, gems);
    }

    private static void AddHealthBar(Node row)
    {
        row.Add(new HealthBarManager
        {
            bars = [.. Enumerable.Range(0, Segments).Select(Segment)],
            sprBlue = Theme.PipLit,
            sprYellow = Theme.Frame("pip-gold"),
            sprRed = Theme.Frame("pip-red"),
        });
        // The segments are created without a position, so spacing them within the width of 276 is
        // left to this component.
        row.Add(new HealthBarFit(new(BarWidth, Theme.Pip.Size.Y), SegmentPitch, SegmentHealth));

        Bar Segment(int index)
        {
            // Health is the segment's upper end: 10 for the first, 20 for the second and 570 for
            // the last. The bars array therefore ascends.
            var socket = row.Image(Theme.Pip).Node;
            return socket.Add(new Bar { imgChild = socket.Image(Theme.PipLit), Health = (index + 1) * SegmentHealth });
        }
    }
}

internal static class HudArt
{
    /// <summary>
    /// The id must be an entry of the ui/hud sheet.
    /// </summary>
    public static Picture Get(string id) => ArtFile.Load("ui/hud")[id];
}
