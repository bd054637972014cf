/*
 * Collects pictures on a single in-memory surface and writes them out as one PNG. Callers put
 * cells in any order, save once all are drawn, then dispose.
 */
using SkiaSharp;

namespace Quimbly.Lab;

/// <summary>A grid of captioned pictures, saved under artifacts/sheets.</summary>
internal sealed class Sheet(int columns, int rows, int cellWidth, int cellHeight) : IDisposable
{
    private const int Gap = 4;
    private const int CaptionHeight = 22;

    /// <summary>
    /// Each cell reserves a caption strip above its picture and a gap to its right; 7 columns of
    /// 360 make 7 × 364 = 2548 pixels.
    /// </summary>
    private readonly SKSurface _surface =
        SKSurface.Create(new SKImageInfo(columns * (cellWidth + Gap), rows * (cellHeight + CaptionHeight)));
    private readonly SKFont _font = new(SKFontManager.Default.MatchFamily("DejaVu Sans") ?? SKTypeface.Default, 16);

    /// <summary>Draws one cell; <paramref name="draw"/> gets a canvas clipped to it, with the origin at its top left.</summary>
    public void Put(int column, int row, string caption, Action<SKCanvas> draw)
    {
        var canvas = _surface.Canvas;
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        // Restores the translation and clips on leaving, even if the callback throws, so the next
        // cell starts from the sheet's origin.
        using var saved = new SKAutoCanvasRestore(canvas);
        canvas.Translate(column * (cellWidth + Gap), row * (cellHeight + CaptionHeight) + CaptionHeight);
        // Clips can only shrink, so the wider one, caption included, has to come before the
        // picture's own.
        canvas.ClipRect(new SKRect(0, -CaptionHeight, cellWidth, cellHeight));
        canvas.DrawText(caption, 2, -5, SKTextAlign.Left, _font, paint);
        canvas.ClipRect(new SKRect(0, 0, cellWidth, cellHeight));
        draw(canvas);
    }

    public void Save(string name)
    {
        var path = Path.Combine(Directory.CreateDirectory("artifacts/sheets").FullName, name + ".png");
        // DstOver paints behind what is already there, so the background can be filled last
        // without covering the cells.
        _surface.Canvas.DrawColor(new SKColor(0x3b, 0x24, 0x47), SKBlendMode.DstOver);
        using var image = _surface.Snapshot();
        using var png = image.Encode();
        File.WriteAllBytes(path, png.AsSpan());
        Console.WriteLine(path);
    }

    public void Dispose()
    {
        _surface.Dispose();
        _font.Dispose();
    }
}
