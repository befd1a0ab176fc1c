/*
 * Checks that SheetPacker puts rectangles into a square sheet without overlap and without wasting
 * much of it. One test compares exact positions, the other feeds sizes from a seeded random
 * sequence until the first refusal and then measures the area used.
 */
namespace quib.tests;

public sealed class SheetPackerTests
{
    [Fact]
    public void ShorterPicturesFillInBesideATallOneUntilTheSheetIsFull()
    {
        var packer = new SheetPacker(100);
        (int Width, int Height)[] sizes = [(60, 60), (40, 30), (40, 30), (100, 40)];

        var places = sizes.Select(size => packer.Place(size.Width, size.Height)).ToArray();

        Assert.Equal([(0, 0), (60, 0), (60, 30), (0, 60)], places);
        // The four areas, 3600 + 1200 + 1200 + 4000, make up the whole 10000 of the sheet, so even
        // the smallest picture must be refused until Clear.
        Assert.Null(packer.Place(1, 1));
        packer.Clear();
        Assert.Equal((0, 0), packer.Place(100, 100));
    }

    [Fact]
    public void PicturesOfMixedSizesNeverOverlapAndFillMostOfTheSheet()
    {
        const int Side = 1000;
        var random = new Random(7);
        var packer = new SheetPacker(Side);
        List<(int X, int Y, int Width, int Height)> placed = [];
        long area = 0;
        while (true)
        {
            int width = random.Next(8, 300), height = random.Next(8, 300);
            if (packer.Place(width, height) is not var (x, y))
                break;
            Assert.InRange(x, 0, Side - width);
            Assert.InRange(y, 0, Side - height);
            // The comparisons are strict, so pictures may share an edge.
            Assert.DoesNotContain(placed, other => x < other.X + other.Width && other.X < x + width
                && y < other.Y + other.Height && other.Y < y + height);
            placed.Add((x, y, width, height));
            area += width * height;
        }

        // Rows of shelves, each as tall as its first picture, were full at about half.
        Assert.True(area > Side * Side * 7L / 10, $"only {area * 100 / (Side * Side)}% was used");
    }
}
