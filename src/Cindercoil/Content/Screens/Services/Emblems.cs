/*
 * Draws a tinted icon at 52% of its plate's size over a pulsing glow, and returns the icon's
 * image, not the plate's.
 */
namespace Cindercoil.Content;

public static class Emblems
{
    /// <summary>A sign on a lit round plate.</summary>
    public static Image Emblem(this Node parent, Picture? icon, float x, float y, float size, Color color)
    {
        parent.Glow(x, y, size * 1.9f, color.Fade(0.45f)).Node.Sway(1.2f, Motion.Fade(0.6f, 1));
        return parent.Image(Theme.Frame("round"), x, y, size, size).Node.Icon(icon, size: size * 0.52f, tint: color);
    }
}
