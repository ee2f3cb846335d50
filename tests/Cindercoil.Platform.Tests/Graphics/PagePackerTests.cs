/*
 * Fills one page with random sizes until the packer refuses one, then measures how much of it is
 * used.
 */
using System.Drawing;

namespace Cindercoil.Platform.Tests;

public sealed class PagePackerTests
{
    // Spilling onto a second page turns a dozen draw calls into hundreds.
    [Fact]
    public void GlyphsAmongPicturesOfEveryHeightFillMostOfAPageWithoutOverlapping()
    {
        const int Side = 3000;
        var (packer, chance) = (new PagePacker(Side), new Chance(1));
        var placed = new List<Rectangle>();
        while (true)
        {
            // Every twelfth piece, from the first on, may be a picture of up to 400 a side, the
            // rest glyph-sized.
            int most = placed.Count % 12 == 0 ? 400 : 50;
            var size = new Size(chance.Range(5, most), chance.Range(5, most));
            if (!packer.TryPlace(size.Width, size.Height, out int x, out int y))
                break;

            var place = new Rectangle(new Point(x, y), size);
            Assert.True(new Rectangle(0, 0, Side, Side).Contains(place));
            // Checked before the piece is added, or it would meet itself.
            Assert.DoesNotContain(placed, place.IntersectsWith);
            placed.Add(place);
        }

        Assert.InRange(placed.Sum(place => place.Width * place.Height), 0.8 * Side * Side, Side * Side);
    }
}
