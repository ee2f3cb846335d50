namespace Cindercoil.Content;

/// <summary>The colours, type sizes and frames of every screen.</summary>
public static class Theme
{
    public const float TitleSize = 40;
    public const float HeadingSize = 26;
    public const float SmallHeadingSize = 20;
    public const float BodySize = 18;
    public const float CaptionSize = 15;

    public const float ButtonWidth = 200;
    public const float ButtonHeight = 54;
    public const float OpenSeconds = 0.25f;

    /// <summary>Sprites, skeletons and particles measure in world units; this scale shows their art pixel for pixel.</summary>
    public const float PixelsPerUnit = 100;

    public static readonly Color Ink = Color.Rgb(0x140d1c);
    public static readonly Color White = Color.White;
    public static readonly Color Pale = Color.Rgb(0xdfe3f4);
    public static readonly Color Muted = Color.Rgb(0x9d9bc0);
    public static readonly Color Cyan = Hues.Player;
    public static readonly Color Gold = Hues.Money;
    public static readonly Color Pink = Color.Rgb(0xff6fb0);
    public static readonly Color Red = Color.Rgb(0xff4d5e);
    public static readonly Color Green = Color.Rgb(0xa6f05a);
    public static readonly Color Shade = Color.Rgb(0x08050f, 0.74f);

    public static Picture Card => Frame("card");
    public static Picture CardSelected => Frame("card-selected");
    public static Picture CardGold => Frame("card-gold");
    public static Picture Tab => Frame("tab");
    public static Picture TabSelected => Frame("tab-selected");
    public static Picture Pip => Frame("pip");
    public static Picture PipLit => Frame("pip-lit");

    /// <summary>A picture of the sheet ui/frames.</summary>
    public static Picture Frame(string id) => ArtFile.Load("ui/frames")[id];
}

/// <summary>Gold is for the one main action of a screen.</summary>
public enum ButtonStyle
{
    Plain,
    Cyan,
    Gold,
}

public enum BarColor
{
    Cyan,
    Gold,
    Red,
    Green,
}
