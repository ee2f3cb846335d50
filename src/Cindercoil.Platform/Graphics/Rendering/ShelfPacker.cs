namespace Cindercoil.Platform;

/// <summary>Hands out places on a square page, in rows of similar height.</summary>
internal sealed class ShelfPacker(int side)
{
    private readonly List<(int Top, int Height, int Filled)> shelves = [];
    private int bottom;

    /// <summary>The share of the page's height that is taken.</summary>
    public float Fullness => (float)bottom / side;

    public bool TryPlace(int width, int height, out int x, out int y)
    {
        // Heights go up in steps of a quarter at most, so that a shelf suits many pictures and wastes little.
        int step = Math.Max(8, (1 << BitOperations.Log2((uint)height)) / 4);
        height = (height + step - 1) / step * step;

        int index = 0;
        while (index < shelves.Count && (shelves[index].Height != height || shelves[index].Filled + width > side))
            index++;

        if (index == shelves.Count)
        {
            if (bottom + height > side)
            {
                x = y = 0;
                return false;
            }

            shelves.Add((bottom, height, 0));
            bottom += height;
        }

        (y, _, x) = shelves[index];
        shelves[index] = (y, height, x + width);
        return true;
    }

    public void Clear()
    {
        shelves.Clear();
        bottom = 0;
    }
}
