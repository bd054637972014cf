/*
 * Checks that SheetPacking hands out places for rectangles on a square sheet without overlaps,
 * takes them back, and wastes little room. Find both looks for a slot and reserves it, or returns
 * null when nothing fits, and Free gives back the slot that Find returned. One test mixes the two
 * calls at random, the other only fills a sheet.
 */
using SkiaSharp;

namespace Quimbly.Engine.Tests;

public sealed class SheetPackingTests
{
    private const int Side = 400;

    [Fact]
    public void Slots_stay_on_the_sheet_and_apart_as_rectangles_come_and_go()
    {
        var packing = new SheetPacking(Side);
        // The fixed seed makes a failure repeatable.
        var (live, random, reused) = (new List<SKRectI>(), new Random(7), 0);
        for (var turn = 0; turn < 3000; turn++)
        {
            if (live.Count > 0 && random.Next(3) == 0)
            {
                var going = random.Next(live.Count);
                // The slot itself is given back, not the size asked for, as a slot may be larger.
                packing.Free(live[going]);
                live.RemoveAt(going);
                continue;
            }

            var size = new SKSizeI(random.Next(4, 120), random.Next(4, 120));
            // A full sheet is no fault here: null doesn't match the pattern, and the turn is
            // skipped.
            if (packing.Find(size) is not var (slot, used)) continue;
            Assert.True(slot.Width >= size.Width && slot.Height >= size.Height, $"{slot} is smaller than {size}");
            Assert.True(SKRectI.Create(0, 0, Side, Side).Contains(slot), $"{slot} is off the sheet");
            Assert.DoesNotContain(live, other => other.IntersectsWith(slot));
            reused += used ? 1 : 0;
            live.Add(slot);
        }

        // The flag from Find must be set often enough to show that freed room was really used.
        Assert.InRange(reused, 100, 3000);
    }

    [Fact]
    public void Parts_of_many_sizes_fill_most_of_a_sheet()
    {
        // The parts of a patient and its tools, as a level paints them, over and over until none fits.
        SKSizeI[] parts =
        [
            new(140, 123), new(144, 237), new(85, 88), new(87, 69), new(141, 54), new(216, 226), new(138, 139), new(120, 120),
            new(148, 148), new(95, 109), new(38, 72), new(268, 224), new(226, 26), new(76, 76), new(50, 50), new(46, 10),
            new(54, 26), new(80, 48), new(82, 38), new(14, 22), new(70, 117), new(36, 36), new(137, 40), new(81, 52), new(28, 46),
            new(90, 112), new(33, 34), new(77, 106), new(51, 108), new(31, 104), new(35, 51), new(17, 17), new(109, 106),
        ];
        var packing = new SheetPacking(750);
        long filled = 0;
        for (var placed = true; placed;)
        {
            placed = false;
            // The query is lazy, so Find runs once for a size and the body counts it straight
            // away. The outer loop ends after a round in which nothing fitted.
            foreach (var size in parts.Where(size => packing.Find(size) is not null))
                (filled, placed) = (filled + size.Width * size.Height, true);
        }

        // Only the sizes asked for are counted, so spare room inside a slot counts as waste.
        Assert.InRange(filled / (750.0 * 750), 0.8, 1);
    }
}
