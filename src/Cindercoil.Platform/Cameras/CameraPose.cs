namespace Cindercoil.Platform;

/// <summary>The centre of the view and half its height.</summary>
internal readonly record struct CameraPose(Vector2 Center, float Size)
{
    public static CameraPose Lerp(CameraPose from, CameraPose to, float amount) =>
        new(Vector2.Lerp(from.Center, to.Center, amount), float.Lerp(from.Size, to.Size, amount));
}
