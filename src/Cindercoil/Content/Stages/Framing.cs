namespace Cindercoil.Content;

/// <summary>How the stage camera frames the ground.</summary>
public static class Framing
{
    public const float ViewHeight = 10;
    public const float ViewWidth = ViewHeight * Canvas.Width / Canvas.Height;

    /// <summary>How much of the ground shows under the character's feet.</summary>
    public const float GroundShown = 1.85f;

    /// <summary>From the ground up to the centre of the view.</summary>
    public const float EyeHeight = ViewHeight / 2 - GroundShown;

    /// <summary>How far the view runs ahead of the character.</summary>
    public const float Lead = 1.5f;

    /// <summary>How far above the view's centre the character gets before the view rises and loses the ground.</summary>
    public const float Climb = 1.6f;
}
