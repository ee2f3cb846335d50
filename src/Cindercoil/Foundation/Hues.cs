namespace Cindercoil.Foundation;

/// <summary>The colours that mean the same on every screen and in every stage.</summary>
public static class Hues
{
    public static readonly Color Player = Color.Rgb(0x5fe6ff);
    public static readonly Color EnemyShot = Color.Rgb(0xff3d7f);
    public static readonly Color Money = Color.Rgb(0xffc53d);
}
