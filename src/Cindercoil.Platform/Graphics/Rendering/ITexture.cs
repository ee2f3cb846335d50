namespace Cindercoil.Platform;

/// <summary>Pixels on the graphics device, premultiplied RGBA. The host supplies them.</summary>
public interface ITexture : IDisposable
{
    /// <summary>Replaces an area with the first rows of <paramref name="pixels"/>.</summary>
    void Write(int x, int y, int width, int height, uint[] pixels);
}
