namespace Cindercoil.Platform;

/// <summary>Hands out places on a square page. Each is cut from the corner of the smallest gap that holds it.</summary>
internal sealed class PagePacker(int side)
{
    // Not even a full stop fits in a gap thinner than this.
    private const int Sliver = 5;

    private readonly List<Gap> gaps = [new(0, 0, side, side)];
    private int taken;

    /// <summary>The share of the page that is taken.</summary>
    public float Fullness => (float)taken / (side * side);

    public bool TryPlace(int width, int height, out int x, out int y)
    {
        int best = -1;
        for (int i = 0; i < gaps.Count; i++)
        {
            if (gaps[i].Width >= width && gaps[i].Height >= height && (best < 0 || gaps[i].Area < gaps[best].Area))
                best = i;
        }

        (x, y) = best < 0 ? default : (gaps[best].X, gaps[best].Y);
        if (best < 0)
            return false;

        // The far corner of the gap goes to the larger of the two parts left over, which keeps room for big pictures.
        var gap = gaps[best];
        bool cutsAcross = width * (gap.Height - height) > height * (gap.Width - width);
        gaps.RemoveAt(best);
        Keep(new Gap(x + width, y, gap.Width - width, cutsAcross ? height : gap.Height));
        Keep(new Gap(x, y + height, cutsAcross ? gap.Width : width, gap.Height - height));
        taken += width * height;
        return true;
    }

    public void Clear()
    {
        gaps.Clear();
        gaps.Add(new Gap(0, 0, side, side));
        taken = 0;
    }

    private void Keep(Gap gap)
    {
        if (gap is { Width: >= Sliver, Height: >= Sliver })
            gaps.Add(gap);
    }

    private readonly record struct Gap(int X, int Y, int Width, int Height)
    {
        public int Area => Width * Height;
    }
}
