namespace Cindercoil.Platform;

/// <summary>
/// Owns the textures. Small pictures and characters share big pages, so that they draw in one call. A large picture has a
/// texture to itself, which it loses when it has gone unseen the longest and memory is short.
/// </summary>
internal sealed class Atlas(Func<int, int, ITexture> createTexture) : IDisposable
{
    public const int LargeArea = 400 * 400;

    // Not a power of two: rows a power of two apart compete for the same lines of the processor's cache.
    private const int PageSide = 3000;
    private const int MostPages = 2;
    private const int StripPixels = 1 << 18;

    private readonly List<(ITexture Texture, PagePacker Packer)> pages = [];
    private readonly List<Rendition> shared = [];
    private readonly List<Rendition> large = [];
    private readonly uint[] strip = new uint[StripPixels];
    private long largeBytes;

    /// <summary>Whether the next scene would be likely to spill onto another page.</summary>
    public bool IsCrowded => pages.Count > 1 || (pages.Count == 1 && pages[0].Packer.Fullness > 0.2f);

    /// <param name="windowArea">Over that of a 720p window. A scene needs that many times the pages.</param>
    public bool IsOverflowing(float windowArea) => pages.Count > MostPages * windowArea;

    public static bool IsLarge(float width, float height) => width * height > LargeArea || width > PageSide || height > 600;

    public void Add(Rendition rendition, Raster raster)
    {
        if (raster.IsBlank)
        {
            rendition.Finish(null, default, []);
            return;
        }

        ITexture texture;
        int x = 0, y = 0;
        var size = new Vector2(PageSide);
        if (IsLarge(raster.Width, raster.Height))
        {
            texture = createTexture(raster.Width, raster.Height);
            size = new Vector2(raster.Width, raster.Height);
            rendition.OwnBytes = (long)raster.Width * raster.Height * sizeof(uint);
            largeBytes += rendition.OwnBytes;
            large.Add(rendition);
        }
        else
        {
            texture = Place(raster, out x, out y);
            shared.Add(rendition);
        }

        Upload(raster, texture, x, y);
        var toTexture = Matrix3x2.CreateScale(raster.Scale) * Matrix3x2.CreateTranslation(new Vector2(x, y) - raster.Corner);
        rendition.Finish(texture, toTexture * Matrix3x2.CreateScale(Vector2.One / size), raster.Patches);
    }

    /// <summary>Evicts large pictures down to a budget in bytes, sparing whatever was used since the given frame.</summary>
    public void Trim(long budget, int sparedSince)
    {
        while (largeBytes > budget && large.MinBy(static each => each.LastUsed) is { } oldest && oldest.LastUsed < sparedSince)
            Evict(oldest);
    }

    /// <summary>Evicts the large pictures that match.</summary>
    public void Evict(Predicate<Rendition> match) => large.FindAll(match).ForEach(Evict);

    /// <summary>Empties the shared pages; what is still in use is drawn into them again.</summary>
    public void ClearPages()
    {
        shared.ForEach(rendition => rendition.Forget());
        shared.Clear();
        for (; pages.Count > 1; pages.RemoveAt(1))
            pages[1].Texture.Dispose();
        pages.ForEach(page => page.Packer.Clear());
    }

    public void Clear()
    {
        ClearPages();
        Evict(static _ => true);
    }

    public void Dispose()
    {
        Clear();
        pages.ForEach(page => page.Texture.Dispose());
        pages.Clear();
    }

    private ITexture Place(Raster raster, out int x, out int y)
    {
        for (int i = 0; ; i++)
        {
            if (i == pages.Count)
                pages.Add((createTexture(PageSide, PageSide), new PagePacker(PageSide)));
            if (pages[i].Packer.TryPlace(raster.Width, raster.Height, out x, out y))
                return pages[i].Texture;
        }
    }

    // In strips, so that no picture needs an array of its own size.
    private void Upload(Raster raster, ITexture texture, int x, int y)
    {
        for (int top = 0; top < raster.Height;)
        {
            int rows = Math.Min(StripPixels / raster.Width, raster.Height - top);
            for (int row = 0; row < rows; row++)
                raster.CopyRow(top + row, strip.AsSpan(row * raster.Width));
            texture.Write(x, y + top, raster.Width, rows, strip);
            top += rows;
        }
    }

    private void Evict(Rendition rendition)
    {
        large.Remove(rendition);
        largeBytes -= rendition.OwnBytes;
        rendition.Texture?.Dispose();
        rendition.Forget();
    }
}
