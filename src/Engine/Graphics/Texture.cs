using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quimbly.Engine;

/// <summary>Pixels that the game paints itself. They start clear, and changes show after <see cref="Apply()"/>.</summary>
/// <remarks>
/// The pixels are drawn as tiles, each copied for drawing on its own, so that painting a small part of a large texture
/// copies little. Each tile's copy takes in one texel of its neighbours, so that smoothing is seamless across tiles.
/// </remarks>
public sealed class Texture
{
    /// <summary>Texels on a side of a tile.</summary>
    internal const int TileSide = 256;

    /// <summary>Held still only while a tile is copied from it, so that the collector may move it and close the gap it leaves.</summary>
    private readonly uint[] _pixels;
    private readonly int _columns, _rows;

    /// <summary>Each tile's copy for drawing, or null when the pixels under it have changed since.</summary>
    private readonly SKImage?[] _tiles;

    /// <summary>Whether a tile was wholly clear when last looked at, so that drawing over what is there can pass it by.</summary>
    private readonly bool[] _clear;
    private readonly bool[] _looked;

    public Texture(int width, int height)
    {
        (Width, Height) = (width, height);
        _pixels = new uint[width * height];
        (_columns, _rows) = ((width + TileSide - 1) / TileSide, (height + TileSide - 1) / TileSide);
        _tiles = new SKImage?[_columns * _rows];
        (_clear, _looked) = (new bool[_tiles.Length], new bool[_tiles.Length]);
    }

    public int Width { get; }

    public int Height { get; }

    public bool PointFiltered { get; set; }

    /// <summary>RGBA with red in the low byte, row 0 at the bottom.</summary>
    public Span<uint> Pixels => _pixels;

    /// <summary>Bytes copied for drawing since the app started.</summary>
    internal static long Copied { get; private set; }

    private SKSamplingOptions Sampling => new(PointFiltered ? SKFilterMode.Nearest : SKFilterMode.Linear);

    /// <summary>Outside the texture, a read gives the nearest edge pixel and a write is dropped.</summary>
    public Color this[int x, int y]
    {
        get
        {
            var pixel = _pixels[Math.Clamp(y, 0, Height - 1) * Width + Math.Clamp(x, 0, Width - 1)];
            return new((pixel & 255) / 255f, (pixel >> 8 & 255) / 255f, (pixel >> 16 & 255) / 255f, (pixel >> 24) / 255f);
        }
        set
        {
            if ((uint)x < Width && (uint)y < Height)
                _pixels[y * Width + x] = Byte(value.R) | Byte(value.G) << 8 | Byte(value.B) << 16 | Byte(value.A) << 24;
        }
    }

    public void Clear() => Pixels.Clear();

    /// <summary>Cheap to call often: the pixels are only uploaded when they are next drawn.</summary>
    public void Apply() => Release();

    /// <summary>As <see cref="Apply()"/>, for when only the pixels in this block have changed.</summary>
    public void Apply(int x, int y, int width, int height)
    {
        // A tile's copy holds a texel of each neighbour too.
        var (left, right) = (Math.Max(x - 1, 0) / TileSide, Math.Min(x + width, Width - 1) / TileSide);
        var (bottom, top) = (Math.Max(y - 1, 0) / TileSide, Math.Min(y + height, Height - 1) / TileSide);
        for (var row = bottom; row <= top; row++)
            for (var column = left; column <= right; column++)
                Forget(row * _columns + column);
    }

    /// <summary>Frees the copies of the pixels that were made for drawing, which the collector would be slow to do.</summary>
    public void Release()
    {
        for (var tile = 0; tile < _tiles.Length; tile++) Forget(tile);
    }

    public Texture Copy()
    {
        var copy = new Texture(Width, Height) { PointFiltered = PointFiltered };
        Pixels.CopyTo(copy.Pixels);
        return copy;
    }

    /// <summary>Draws the pixels into <paramref name="area"/>, row 0 along its top edge.</summary>
    /// <param name="device">The graphics device under the canvas, if there is one: it is handed each tile to keep.</param>
    /// <returns>The bytes of the tiles' images that it drew from copies of its own, which a device must upload itself.</returns>
    internal long Draw(SKCanvas canvas, SKRect area, SKPaint? paint = null, GRContext? device = null)
    {
        // Made ready for, not drawn: the tiles stay where they are, on the device or in memory, for the next picture.
        if (canvas is SKNoDrawCanvas)
        {
            for (var tile = 0; tile < _tiles.Length; tile++) IsClear(tile);
            return 0;
        }

        long bytes = 0;
        // A clear tile drawn over what is there changes nothing, but one that cuts it (a mask) must still be drawn.
        var passClear = paint is null || paint.BlendMode is SKBlendMode.SrcOver or SKBlendMode.DstOut;
        var (across, down) = (area.Width / Width, area.Height / Height);
        var sampling = Sampling;
        for (var row = 0; row < _rows; row++)
            for (var column = 0; column < _columns; column++)
            {
                var tile = row * _columns + column;
                if (passClear && IsClear(tile)) continue;
                var (x, y) = (column * TileSide, row * TileSide);
                var (width, height) = (Math.Min(TileSide, Width - x), Math.Min(TileSide, Height - y));
                var (inX, inY) = (column > 0 ? 1 : 0, row > 0 ? 1 : 0);
                var to = SKRect.Create(area.Left + x * across, area.Top + y * down, width * across, height * down);
                var image = Image(tile, device);
                canvas.DrawImage(image, SKRect.Create(inX, inY, width, height), to, sampling, paint);
                if (!image.IsTextureBacked) bytes += (long)image.Width * image.Height * sizeof(uint);
            }

        return bytes;
    }

    private bool IsClear(int tile)
    {
        if (_looked[tile]) return _clear[tile];
        _looked[tile] = true;
        var (left, bottom, right, top) = Reach(tile);
        for (var row = bottom; row < top; row++)
            if (Pixels.Slice(row * Width + left, right - left).IndexOfAnyExcept(0u) >= 0) return _clear[tile] = false;
        return _clear[tile] = true;
    }

    /// <summary>The texels that a tile's picture holds: its own and the edge texels of its neighbours.</summary>
    private (int Left, int Bottom, int Right, int Top) Reach(int tile)
    {
        var (column, row) = (tile % _columns, tile / _columns);
        return (Math.Max(column * TileSide - 1, 0), Math.Max(row * TileSide - 1, 0),
            Math.Min((column + 1) * TileSide + 1, Width), Math.Min((row + 1) * TileSide + 1, Height));
    }

    /// <summary>
    /// The tile's copy, with its neighbours' edge texels around it: on the device, if one is given, and otherwise in memory.
    /// </summary>
    private SKImage Image(int tile, GRContext? device)
    {
        if (_tiles[tile] is { } image && image.IsTextureBacked == device is not null) return image;
        _tiles[tile]?.Dispose();
        var (left, bottom, right, top) = Reach(tile);
        var info = new SKImageInfo(right - left, top - bottom, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        Copied += info.BytesSize64;
        var copy = CopyOf(info, bottom * Width + left);
        if (device is null || copy.ToKeptTexture(device) is not { } uploaded) return _tiles[tile] = copy;
        copy.Dispose();
        return _tiles[tile] = uploaded;
    }

    /// <summary>The pixels from <paramref name="first"/> on, as far as <paramref name="info"/> reaches, copied out of the array.</summary>
    private SKImage CopyOf(SKImageInfo info, int first)
    {
        var held = GCHandle.Alloc(_pixels, GCHandleType.Pinned);
        try
        {
            return SKImage.FromPixelCopy(info, held.AddrOfPinnedObject() + first * sizeof(uint), Width * sizeof(uint));
        }
        finally
        {
            held.Free();
        }
    }

    private void Forget(int tile)
    {
        _tiles[tile]?.Dispose();
        (_tiles[tile], _looked[tile]) = (null, false);
    }

    private static uint Byte(float channel) => (uint)(MathX.Clamp01(channel) * 255 + 0.5f);
}
