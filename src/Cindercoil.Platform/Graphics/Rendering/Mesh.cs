using SkiaSharp;

namespace Cindercoil.Platform;

/// <summary>A corner of a triangle: window pixels, texture coordinates, and a premultiplied RGBA tint.</summary>
public readonly record struct Vertex(Vector2 Position, Vector2 Texture, uint Tint);

/// <summary>A run of vertices for one draw call.</summary>
public readonly record struct Batch(ITexture Texture, bool IsOpaque, int First, int Count);

/// <summary>A frame as triangles. Clipping is done here rather than by the device, so that it costs no draw call.</summary>
public sealed class Mesh
{
    // A quad gains at most one corner from each side of the clip.
    private const int MostCorners = 8;

    private readonly List<Batch> batches = [];
    private Vertex[] vertices = new Vertex[16384];
    private int count;

    /// <summary>Longer than needed: the batches say which are in use.</summary>
    public Vertex[] Vertices => vertices;

    public IReadOnlyList<Batch> Batches => batches;

    internal void Clear()
    {
        batches.Clear();
        count = 0;
    }

    /// <summary>Adds the part of a rendition that lies in <paramref name="source"/>.</summary>
    internal void Add(Rendition rendition, SKRect source, in Matrix3x2 toWindow, uint tint, SKRect clip)
    {
        if (rendition.Texture is not { } texture)
            return;

        Span<Vertex> corners = stackalloc Vertex[MostCorners];
        foreach (var patch in rendition.Patches)
        {
            var area = SKRect.Intersect(patch.Area, source);
            if (area.Width <= 0 || area.Height <= 0)
                continue;

            Vector2 min = new(float.MaxValue), max = new(float.MinValue);
            for (int i = 0; i < 4; i++)
            {
                var art = new Vector2(i is 0 or 3 ? area.Left : area.Right, i < 2 ? area.Top : area.Bottom);
                var position = Vector2.Transform(art, toWindow);
                corners[i] = new Vertex(position, Vector2.Transform(art, rendition.ToTexture), tint);
                (min, max) = (Vector2.Min(min, position), Vector2.Max(max, position));
            }

            var bounds = new SKRect(min.X, min.Y, max.X, max.Y);
            int kept = clip.Contains(bounds) ? 4 : clip.IntersectsWith(bounds) ? Clip(corners, clip) : 0;
            AddFan(corners[..kept], texture, patch.IsOpaque && tint >> 24 == 255);
        }
    }

    private void AddFan(ReadOnlySpan<Vertex> corners, ITexture texture, bool isOpaque)
    {
        if (corners.Length < 3)
            return;
        if (count + 3 * MostCorners > vertices.Length)
            Array.Resize(ref vertices, 2 * vertices.Length);

        int first = count;
        for (int i = 2; i < corners.Length; i++)
        {
            vertices[count++] = corners[0];
            vertices[count++] = corners[i - 1];
            vertices[count++] = corners[i];
        }

        if (batches is [.., var last] && last.Texture == texture && last.IsOpaque == isOpaque)
            batches[^1] = last with { Count = count - last.First };
        else
            batches.Add(new Batch(texture, isOpaque, first, count - first));
    }

    private static int Clip(Span<Vertex> corners, SKRect clip)
    {
        Span<Vertex> other = stackalloc Vertex[MostCorners];
        int kept = Cut(corners[..4], other, Vector2.UnitX, clip.Left);
        kept = Cut(other[..kept], corners, -Vector2.UnitX, -clip.Right);
        kept = Cut(corners[..kept], other, Vector2.UnitY, clip.Top);
        return Cut(other[..kept], corners, -Vector2.UnitY, -clip.Bottom);
    }

    // Keeps the part of a convex polygon that lies at least the limit along the direction.
    private static int Cut(ReadOnlySpan<Vertex> polygon, Span<Vertex> result, Vector2 inward, float limit)
    {
        int kept = 0;
        for (int i = 0; i < polygon.Length; i++)
        {
            Vertex from = polygon[i], to = polygon[(i + 1) % polygon.Length];
            float depth = Vector2.Dot(from.Position, inward) - limit, next = Vector2.Dot(to.Position, inward) - limit;
            if (depth >= 0 && kept < result.Length)
                result[kept++] = from;
            if (depth * next < 0 && kept < result.Length)
            {
                float share = depth / (depth - next);
                var position = from.Position + (to.Position - from.Position) * share;
                result[kept++] = new Vertex(position, from.Texture + (to.Texture - from.Texture) * share, from.Tint);
            }
        }

        return kept;
    }
}
