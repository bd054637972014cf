using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quimbly.Engine;

/// <summary>A picture about a pivot, in world units with y up.</summary>
public abstract class Sprite
{
    private Dictionary<Color, Sprite>? _tints;

    private protected Sprite(string name) => Name = name;

    public string Name { get; }

    public abstract Box Bounds { get; }

    /// <summary>The pixels behind a sprite made by <see cref="FromTexture"/>.</summary>
    public virtual Texture? Texture => null;

    /// <summary>The part of <see cref="Bounds"/> that is painted on.</summary>
    internal virtual Box Ink => Bounds;

    /// <summary>
    /// The share of the shown resolution at which the sprite is rasterised. A soft glow loses nothing at half, and is painted
    /// in a quarter of the time.
    /// </summary>
    public float Detail { get; set; } = 1;

    /// <summary>Opaque, and at least as large as the stage. Not known until it has been drawn.</summary>
    internal bool IsBackdrop { get; set; }

    /// <summary>A sprite that follows the texture's changes, with its pivot at the centre.</summary>
    public static Sprite FromTexture(Texture texture, float pixelsPerUnit = 100) => new TextureSprite(texture, pixelsPerUnit);

    /// <summary>Layers, back to front, cut to a frame whose centre is the pivot.</summary>
    public static Sprite Compose(string name, Box frame, params (Sprite Sprite, Matrix3x2 At)[] layers) =>
        new ComposedSprite(name, frame, layers);

    /// <summary>The picture's <see cref="Bounds"/> as pixels, for code that must know where it is painted.</summary>
    public Texture ToTexture(float pixelsPerUnit)
    {
        var size = Vector2.Max(Bounds.Size * pixelsPerUnit, Vector2.One);
        var texture = new Texture((int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y));
        using var bitmap = new SKBitmap(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(pixelsPerUnit);
        canvas.Translate(-Bounds.Min.X, -Bounds.Min.Y);
        Paint(canvas);
        MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).CopyTo(texture.Pixels);
        return texture;
    }

    public override string ToString() => Name;

    /// <summary>A copy that looks as this one does when drawn with the material, for composing.</summary>
    public Sprite Shaded(Material material) => new TintedSprite(this, material.Tint, material.GetFloat(Material.Greyscale));

    /// <summary>A copy with the tint painted in, kept for good. It draws much faster than a sprite tinted as it is drawn.</summary>
    internal Sprite Tinted(Color tint)
    {
        if (tint == Color.White) return this;
        _tints ??= [];
        return _tints.TryGetValue(tint, out var tinted) ? tinted : _tints[tint] = new TintedSprite(this, tint);
    }

    /// <summary>Draws the picture from its source, on a canvas whose units are the sprite's.</summary>
    internal abstract void Paint(SKCanvas canvas);

    private sealed class TextureSprite(Texture texture, float pixelsPerUnit) : Sprite("texture")
    {
        public override Box Bounds { get; } = Box.Around(Vector2.Zero, new Vector2(texture.Width, texture.Height) / pixelsPerUnit);

        public override Texture Texture => texture;

        internal override void Paint(SKCanvas canvas) => texture.Draw(canvas, Bounds.ToSkia());
    }

    private sealed class TintedSprite(Sprite plain, Color tint, float grey = 0) : Sprite(plain.Name)
    {
        public override Box Bounds => plain.Bounds;

        internal override Box Ink => plain.Ink;

        internal override void Paint(SKCanvas canvas)
        {
            using var filter = Painter.NewFilter(tint, grey);
            using var paint = new SKPaint { ColorFilter = filter };
            canvas.SaveLayer(Ink.ToSkia(), paint);
            plain.Paint(canvas);
            canvas.Restore();
        }
    }

    private sealed class ComposedSprite(string name, Box frame, (Sprite Sprite, Matrix3x2 At)[] layers) : Sprite(name)
    {
        public override Box Bounds => Box.Around(Vector2.Zero, frame.Size);

        internal override void Paint(SKCanvas canvas)
        {
            foreach (var (sprite, at) in layers)
            {
                canvas.Save();
                canvas.ClipRect(Bounds.ToSkia(), antialias: true);
                canvas.Concat((at * Matrix3x2.CreateTranslation(-frame.Center)).ToSkia());
                sprite.Paint(canvas);
                canvas.Restore();
            }
        }
    }
}
