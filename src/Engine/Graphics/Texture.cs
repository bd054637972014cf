using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quimbly.Engine;

/// <summary>Pixels that the game paints itself. They start clear, and changes show after <see cref="Apply"/>.</summary>
public sealed class Texture(int width, int height)
{
    private readonly uint[] _pixels = new uint[width * height];
    private SKImage? _image;

    public int Width => width;

    public int Height => height;

    public bool PointFiltered { get; set; }

    /// <summary>RGBA with red in the low byte, row 0 at the bottom.</summary>
    public Span<uint> Pixels => _pixels;

    internal SKSamplingOptions Sampling => new(PointFiltered ? SKFilterMode.Nearest : SKFilterMode.Linear);

    /// <summary>Bytes copied for drawing since the app started.</summary>
    internal static long Copied { get; private set; }

    internal SKImage Image => _image ?? Copy(MemoryMarshal.AsBytes(Pixels));

    /// <summary>Outside the texture, a read gives the nearest edge pixel and a write is dropped.</summary>
    public Color this[int x, int y]
    {
        get
        {
            var pixel = _pixels[Math.Clamp(y, 0, height - 1) * width + Math.Clamp(x, 0, width - 1)];
            return new((pixel & 255) / 255f, (pixel >> 8 & 255) / 255f, (pixel >> 16 & 255) / 255f, (pixel >> 24) / 255f);
        }
        set
        {
            if ((uint)x < width && (uint)y < height)
                _pixels[y * width + x] = Byte(value.R) | Byte(value.G) << 8 | Byte(value.B) << 16 | Byte(value.A) << 24;
        }
    }

    public void Clear() => Pixels.Clear();

    /// <summary>Cheap to call often: the pixels are only uploaded when they are next drawn.</summary>
    public void Apply() => Release();

    /// <summary>Frees the copy of the pixels that was made for drawing, which the collector would be slow to do.</summary>
    public void Release()
    {
        _image?.Dispose();
        _image = null;
    }

    public Texture Copy()
    {
        var copy = new Texture(width, height) { PointFiltered = PointFiltered };
        Pixels.CopyTo(copy.Pixels);
        return copy;
    }

    private SKImage Copy(ReadOnlySpan<byte> pixels)
    {
        Copied += pixels.Length;
        return _image = SKImage.FromPixelCopy(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul), pixels);
    }

    private static uint Byte(float channel) => (uint)(MathX.Clamp01(channel) * 255 + 0.5f);
}
