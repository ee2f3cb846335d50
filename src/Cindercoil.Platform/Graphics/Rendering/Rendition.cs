namespace Cindercoil.Platform;

/// <summary>One artwork at one scale: first a wish, then a raster in the making, then a place in a texture.</summary>
internal sealed class Rendition(Artwork artwork, float scale)
{
    public Artwork Artwork => artwork;

    public float Scale => scale;

    /// <summary>Whichever thread asks first draws it.</summary>
    public Lazy<Raster>? Job { get; private set; }

    public bool IsReady { get; private set; }

    /// <summary>Null for a blank picture.</summary>
    public ITexture? Texture { get; private set; }

    /// <summary>From art pixels to texture coordinates.</summary>
    public Matrix3x2 ToTexture { get; private set; }

    public Patch[] Patches { get; private set; } = [];

    /// <summary>The size of its texture, if it has one to itself.</summary>
    public long OwnBytes { get; set; }

    public int LastUsed { get; set; } = -1;

    /// <summary>Since when it has been wanted in every frame.</summary>
    public int WantedSince { get; set; }

    public Lazy<Raster> Begin() => Job ??= new Lazy<Raster>(() => new Raster(artwork, scale));

    public void Finish(ITexture? texture, Matrix3x2 toTexture, Patch[] patches) =>
        (IsReady, Texture, ToTexture, Patches, Job) = (true, texture, toTexture, patches, null);

    public void Forget() => (IsReady, Texture, Patches, Job, OwnBytes) = (false, null, [], null, 0);
}
