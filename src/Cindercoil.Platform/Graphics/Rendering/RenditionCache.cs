using System.Text;

namespace Cindercoil.Platform;

/// <summary>
/// Answers "what do I draw this with?". What is missing altogether is rasterised before the frame is drawn. A picture
/// that is there at another scale stands in until its new scale has lasted a moment and is ready in the background.
/// </summary>
internal sealed class RenditionCache(Atlas atlas) : IDisposable
{
    private const int SettleFrames = 6;
    private const long BudgetAt720p = 72 << 20;

    // From Home through a stage to Home again, with a loading screen each way.
    private const int ScenesRemembered = 4;

    private readonly Dictionary<Picture, (Artwork Artwork, Rendition?[] Rungs)> pictures = [];
    private readonly Dictionary<(FontFace, Rune, float Size, float Outline, float Shift), Rendition> glyphs = [];
    private readonly List<Rendition> urgent = [];
    private readonly RasterWorkers workers = new();
    private int frame;
    private int scene;

    /// <summary>Window pixels to a pixel of the view.</summary>
    public float Density { get; private set; }

    /// <summary>Never use a stand-in: for frames that are not drawn in real time.</summary>
    public bool IsExact { get; set; }

    private float WindowArea => MathF.Max(1, Density * Density);

    public void SetDensity(float density)
    {
        Density = density;
        atlas.Clear();
        workers.Abandon();
        glyphs.Clear();
        foreach (var (_, rungs) in pictures.Values)
            Array.Clear(rungs);
    }

    /// <summary>Forgets the parsed pictures that no recent scene has asked for.</summary>
    public void BeginScene()
    {
        scene++;
        foreach (var (picture, (artwork, rungs)) in pictures)
        {
            bool isHeld = Array.Exists(rungs, static each => each is { IsReady: true } or { Job: not null });
            if (!isHeld && scene - artwork.LastScene > ScenesRemembered)
                pictures.Remove(picture);
        }
    }

    /// <param name="largePictures">How many finished large pictures to take in; copying one takes a few milliseconds.</param>
    public void BeginFrame(int largePictures)
    {
        frame++;
        if (atlas.IsOverflowing(WindowArea) && frame % 600 == 0)
            atlas.ClearPages();

        while (workers.TryTakeFinished(out var rendition))
        {
            if (rendition.Job is not { IsValueCreated: true })
                continue;
            Store(rendition);
            if (rendition.OwnBytes > 0 && --largePictures == 0)
                break;
        }
    }

    public Rendition Get(Picture picture, int rung)
    {
        var wanted = At(picture, rung);
        if (wanted.IsReady || IsExact || StandIn(pictures[picture].Rungs, rung) is not { } standIn)
            return Need(wanted);

        if (wanted.LastUsed < frame - 1)
            wanted.WantedSince = frame;
        wanted.LastUsed = standIn.LastUsed = frame;
        if (wanted.Job is null && frame - wanted.WantedSince >= SettleFrames)
            workers.Draw(wanted);
        return standIn;
    }

    /// <summary>A character whose measures are in window pixels.</summary>
    public Rendition Get(FontFace face, Rune rune, float size, float outline, float shift)
    {
        var key = (face, rune, size, outline, shift);
        if (!glyphs.TryGetValue(key, out var rendition))
            glyphs[key] = rendition = new Rendition(Artwork.Of(face, rune, size, outline, shift), 1);
        return Need(rendition);
    }

    /// <summary>Does the slow work for a picture that is not on screen yet.</summary>
    public Rendition Warm(Picture picture, float scale)
    {
        var rendition = At(picture, ScaleLadder.Reach(scale));
        if (!rendition.IsReady && rendition.Job is null)
            workers.Warm(rendition);
        rendition.LastUsed = Math.Max(rendition.LastUsed, frame - 2);
        return rendition;
    }

    public Artwork ArtworkOf(Picture picture) => At(picture, 0).Artwork;

    /// <summary>Parses a picture in the background, without rasterising it.</summary>
    public void Parse(Picture picture)
    {
        if (pictures.TryGetValue(picture, out var known))
            known.Artwork.LastScene = scene;
        else
            workers.Warm(At(picture, 0));
    }

    /// <summary>Makes everything that this frame asked for ready to draw.</summary>
    public void Complete()
    {
        if (urgent.Count > 0)
        {
            RasterWorkers.DrawNow(urgent);
            urgent.ForEach(Store);
            urgent.Clear();
        }

        atlas.Trim((long)(BudgetAt720p * WindowArea), sparedSince: frame);
    }

    /// <summary>Lets go of the large pictures that this frame has not asked for.</summary>
    public void Release(IReadOnlySet<Rendition> except) => atlas.Evict(each => each.LastUsed < frame && !except.Contains(each));

    public void Dispose() => workers.Dispose();

    private Rendition At(Picture picture, int rung)
    {
        if (!pictures.TryGetValue(picture, out var entry))
            pictures[picture] = entry = (Artwork.Of(picture), new Rendition?[ScaleLadder.Count]);
        entry.Artwork.LastScene = scene;
        return entry.Rungs[rung] ??= new Rendition(entry.Artwork, ScaleLadder.Scale(rung) * Density);
    }

    private Rendition Need(Rendition rendition)
    {
        if (!rendition.IsReady && !urgent.Contains(rendition))
            urgent.Add(rendition);
        rendition.LastUsed = frame;
        return rendition;
    }

    // Any finer one will do, but nothing much coarser.
    private static Rendition? StandIn(Rendition?[] rungs, int rung)
    {
        for (int finer = rung + 1; finer < rungs.Length; finer++)
        {
            if (rungs[finer] is { IsReady: true } ready)
                return ready;
        }

        return rung > 0 && rungs[rung - 1] is { IsReady: true } coarser ? coarser : null;
    }

    private void Store(Rendition rendition)
    {
        using var raster = rendition.Begin().Value;
        atlas.Add(rendition, raster);
    }
}
