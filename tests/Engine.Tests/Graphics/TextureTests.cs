/*
 * Checks that a texture kept in tiles draws like a single image, and that changes to its pixels
 * show only after Apply. AssertLooksWhole draws the same pixels both ways through Draw, under the
 * turned and scaled matrix Place, and compares the results pixel by pixel. The tests edit Pixels
 * or single texels, call Apply, and then compare or read a colour.
 */
using SkiaSharp;

namespace Quimbly.Engine.Tests;

public sealed class TextureTests
{
    private const int Side = Texture.TileSide;

    /// <summary>Three tiles by two, the last ones short, under a scale and turn that smooth every texel into its neighbours.</summary>
    private readonly Texture _texture = new(2 * Side + 37, Side + 5);

    [Fact]
    public void Tiles_draw_as_one_picture_would()
    {
        var random = new Random(7);
        // Setting the top byte makes each texel opaque, while random neighbours make a wrong texel
        // at a seam stand out.
        foreach (ref var pixel in _texture.Pixels) pixel = (uint)random.Next() | 0xff000000;
        _texture.Apply();
        AssertLooksWhole();
    }

    [Fact]
    public void Painting_a_texel_on_a_clear_texture_shows_in_every_tile_that_smooths_over_it()
    {
        AssertLooksWhole();
        // These texels lie at seams: the first two touch the corner where four tiles meet, and the
        // third starts the short last column.
        foreach (var (x, y) in new[] { (Side, Side - 1), (Side - 1, Side), (2 * Side, 0) })
        {
            _texture[x, y] = Color.White;
            // Only one texel is named, yet tiles beside it must be renewed too, since smoothing
            // blends it into their edges.
            _texture.Apply(x, y, 1, 1);
            AssertLooksWhole();
        }
    }

    [Fact]
    public void A_change_shows_once_applied_and_not_in_what_was_drawn_before()
    {
        _texture.Pixels.Fill(0xff0000ff);
        _texture.Apply();
        using var recorder = new SKPictureRecorder();
        _texture.Draw(recorder.BeginRecording(Area), Area);
        using var before = recorder.EndRecording();

        _texture.Pixels.Fill(0xffff0000);
        // The pixels are already blue, but without Apply the old red must still be drawn.
        Assert.Equal(SKColors.Red, Middle(canvas => _texture.Draw(canvas, Area)));
        _texture.Apply();
        Assert.Equal(SKColors.Blue, Middle(canvas => _texture.Draw(canvas, Area)));
        // The recording must keep its red, so Apply may not write into an image that was already
        // drawn.
        Assert.Equal(SKColors.Red, Middle(canvas => canvas.DrawPicture(before)));

        SKColor Middle(Action<SKCanvas> draw)
        {
            using var picture = Draw(draw);
            // Place puts the texture's centre at (150.3, 100.6), so this pixel is near its middle.
            return picture.GetPixel(150, 100);
        }
    }

    [Theory]
    [InlineData(SKBlendMode.SrcOver)]
    [InlineData(SKBlendMode.DstIn)]
    public void A_clear_tile_is_passed_by_only_where_drawing_it_would_change_nothing(SKBlendMode blend)
    {
        // One white texel in the first tile leaves the others clear. Under SrcOver a clear tile
        // changes nothing, but under DstIn it erases what is below, so there it has to be drawn.
        _texture[3, 3] = Color.White;
        _texture.Apply();
        using var paint = new SKPaint { BlendMode = blend };
        AssertLooksWhole(paint);
    }

    /// <summary>Compares the texture drawn by tiles with the same pixels drawn as one image.</summary>
    private void AssertLooksWhole(SKPaint? paint = null)
    {
        var info = new SKImageInfo(_texture.Width, _texture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var whole = SKImage.FromPixelCopy(info, System.Runtime.InteropServices.MemoryMarshal.AsBytes(_texture.Pixels));
        using var expected = Draw(canvas => canvas.DrawImage(whole, Area, new SKSamplingOptions(SKFilterMode.Linear), paint));
        using var actual = Draw(canvas => _texture.Draw(canvas, Area, paint));

        // The outline's pixels are left out: there the two ways may round an edge differently.
        var inside = Area;
        inside.Inflate(-1, -1);
        // The way back from the bitmap to the texture tells whether a pixel's centre lies within
        // the outline.
        Place.TryInvert(out var toTexture);
        var worst = 0;
        var bad = new List<(int, int)>();
        for (var y = 0; y < expected.Height; y++)
            for (var x = 0; x < expected.Width; x++)
            {
                if (!inside.Contains(toTexture.MapPoint(x + 0.5f, y + 0.5f))) continue;
                var (a, b) = (expected.GetPixel(x, y), actual.GetPixel(x, y));
                var channel = new[] { a.Red - b.Red, a.Green - b.Green, a.Blue - b.Blue, a.Alpha - b.Alpha }.Max(Math.Abs);
                // The list stops at 20 spots to keep the message short, while worst goes on
                // covering the rest.
                if (channel > 2 && bad.Count < 20) bad.Add((x, y));
                worst = Math.Max(worst, channel);
            }

        Assert.True(worst <= 2, $"the tiles differ from the whole by {worst} in a channel {string.Join(' ', bad)}");
    }

    /// <summary>
    /// Centred on the origin, so that Place turns the texture about its own middle.
    /// </summary>
    private SKRect Area => SKRect.Create(-_texture.Width / 2f, -_texture.Height / 2f, _texture.Width, _texture.Height);

    /// <summary>
    /// The broken offsets, the turn and the uneven scale keep texels off the pixel grid, and the
    /// negative factor flips y.
    /// </summary>
    private static SKMatrix Place =>
        SKMatrix.CreateTranslation(150.3f, 100.6f).PreConcat(SKMatrix.CreateRotationDegrees(17)).PreConcat(SKMatrix.CreateScale(0.77f, -0.71f));

    private static SKBitmap Draw(Action<SKCanvas> draw)
    {
        var bitmap = new SKBitmap(300, 200);
        using var canvas = new SKCanvas(bitmap);
        // An opaque coloured ground makes it visible when a blend should have erased something and
        // didn't.
        canvas.Clear(SKColors.SteelBlue);
        canvas.SetMatrix(Place);
        draw(canvas);
        // The caller owns the bitmap and disposes it.
        return bitmap;
    }
}
