using SkiaSharp;
using static Quimbly.Desktop.Tests.SheetProbe;

namespace Quimbly.Desktop.Tests;

public sealed class SheetTests
{
    [Fact]
    public void Rasters_that_share_sheets_show_their_own_pixels_as_they_come_and_go_and_are_packed_afresh()
    {
        using var window = new RealWindow();
        window.Launch(ProbeApp.Assembly, (ProbeApp.Choice, "sheets"));
        window.WaitForLog("all shown");
        Assert.Contains("Drawing with GL", window.Log);
        var spread = Sheets("all shown");
        Assert.InRange(spread, 5, 7);
        foreach (var round in Enumerable.Range(0, Columns * Rows)) See(round, ColorOf(round), Radius);

        // The smaller rounds take the slots of the two that went, which must show nothing of those around them.
        window.Click(new(0, 8));
        window.WaitForLog("two replaced");
        Assert.Equal(spread, Sheets("two replaced"));
        foreach (var round in Enumerable.Range(0, 2)) See(round, ColorOf(Columns * Rows + round), SmallRadius, Radius);
        foreach (var round in Enumerable.Range(2, Columns * Rows - 2)) See(round, ColorOf(round), Radius);

        window.Click(new(0, 8));
        window.WaitForLog("most gone");
        Assert.InRange(Sheets("most gone"), 1, 2);
        foreach (var round in Kept) See(round, ColorOf(round), Radius);
        foreach (var round in Enumerable.Range(0, 2)) See(round, ColorOf(Columns * Rows + round), SmallRadius, Radius);
        using (var picture = window.Screenshot())
            foreach (var round in Enumerable.Range(2, Columns * Rows - 2).Except(Kept))
                Near(SKColors.White, picture, At(round), $"where round {round} was");
        window.Quit();

        int Sheets(string told) =>
            int.Parse(window.Log.Split('\n').Last(line => line.Contains(told)).Split(", ")[^1].Split(' ')[0]);

        // Its middle, and the wall a little beyond its edge, within what a larger one there before would have covered.
        void See(int round, Color color, float radius, float? before = null)
        {
            using var picture = window.Screenshot();
            Near((SKColor)color.ToSkia(), picture, At(round), $"the middle of round {round}");
            var beyond = radius + ((before ?? radius + 0.1f) - radius) / 2;
            foreach (var angle in new[] { 0f, 1.6f, 3.1f, 4.7f })
                Near(SKColors.White, picture, At(round) + beyond * new Vector2(MathF.Cos(angle), MathF.Sin(angle)), $"just outside round {round}");
        }

        void Near(SKColor expected, SKBitmap picture, Vector2 world, string what)
        {
            var pixel = window.PixelOf(world);
            var seen = picture.GetPixel(pixel.X, pixel.Y);
            Assert.True(
                Math.Abs(seen.Red - expected.Red) + Math.Abs(seen.Green - expected.Green) + Math.Abs(seen.Blue - expected.Blue) <= 9,
                $"{what}: {seen} where {expected} was drawn");
        }
    }
}
