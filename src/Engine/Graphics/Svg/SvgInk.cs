/*
 * Turns a fill or stroke value into paint, one shape at a time. Read settles on no ink, a flat
 * colour or a gradient, and ToPaint then builds a new paint that its caller must dispose of. A
 * gradient's links are followed when it is read, but its shader waits for ToPaint, since its
 * coordinates may be shares of the bounds of the shape being painted.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Quimbly.Engine;

/// <summary>What a shape is filled or stroked with: a colour or a gradient.</summary>
internal class SvgInk(SKColor colour)
{
    public static SvgInk? Read(string text, SvgDocument document) =>
        text == "none" ? null
        : text.StartsWith("url", StringComparison.Ordinal) ? new Gradient(document.Resolve(text), document)
        : new SvgInk(SvgValues.Colour(text));

    public virtual SKPaint ToPaint(SKPath shape, float opacity) => new() { IsAntialias = true, Color = Faded(colour, opacity) };

    /// <summary>
    /// Adding a half before the cast rounds to the nearest step: alpha 255 at opacity 0.5 gives
    /// 128.
    /// </summary>
    private static SKColor Faded(SKColor colour, float opacity) => colour.WithAlpha((byte)(colour.Alpha * MathX.Clamp01(opacity) + 0.5f));

    private sealed class Gradient : SvgInk
    {
        private readonly List<XElement> _chain = [];
        private readonly Vector2 _page;

        public Gradient(XElement element, SvgDocument document) : base(SKColors.Black)
        {
            _page = document.PixelSize;
            // Nearest first, so that an element's own attributes win over those it links to.
            // Stopping at a link already held ends a chain that loops.
            for (var link = element; link is not null && !_chain.Contains(link); link = document.LinkOf(link)) _chain.Add(link);
            if (!_chain.Exists(link => link.HasElements) || element.Name.LocalName is not ("linearGradient" or "radialGradient"))
                throw new FormatException($"\"{element.Text("id")}\" is not a gradient with stops.");
        }

        public override SKPaint ToPaint(SKPath shape, float opacity)
        {
            // The base colour is opaque black, so only its alpha counts: it fades what the shader
            // gives.
            var paint = base.ToPaint(shape, opacity);
            using var shader = ShaderOver(shape.TightBounds);
            paint.Shader = shader;
            return paint;
        }

        private SKShader ShaderOver(SKRect box)
        {
            // The stops all come from the nearest link that has children; those of further links
            // are ignored.
            var stops = _chain.First(link => link.HasElements).Elements().ToArray();
            var offsets = Array.ConvertAll(stops, stop => stop.Number("offset"));
            var colours = Array.ConvertAll(stops, stop =>
                Faded(SvgValues.Colour(stop.Text("stop-color") ?? "#000"), stop.Number("stop-opacity", 1)));
            var spread = Text("spreadMethod") switch
            {
                "repeat" => SKShaderTileMode.Repeat,
                "reflect" => SKShaderTileMode.Mirror,
                _ => SKShaderTileMode.Clamp,
            };

            var onPage = Text("gradientUnits") == "userSpaceOnUse";
            var whole = onPage ? _page : Vector2.One;
            // Stretches the unit square over the shape's box: with Left 10 and Width 40, an x of
            // 50% lands at 30.
            var space = onPage ? Matrix3x2.Identity : new Matrix3x2(box.Width, 0, 0, box.Height, box.Left, box.Top);
            var matrix = (SvgTransform.Read(Text("gradientTransform")).Matrix * space).ToSkia();
            if (_chain[0].Name.LocalName == "linearGradient")
            {
                var (from, to) = (At(Text("x1") ?? "0", Text("y1") ?? "0"), At(Text("x2") ?? "100%", Text("y2") ?? "0"));
                return SKShader.CreateLinearGradient(from, to, colours, offsets, spread, matrix);
            }

            var (x, y) = (Text("cx") ?? "50%", Text("cy") ?? "50%");
            // A percentage is a share of the diagonal over the root of two: 50% is about 176.8 on
            // a 300 by 400 page, and 0.5 on the unit square.
            var radius = SvgValues.Number(Text("r") ?? "50%", whole.Length() / MathF.Sqrt(2));
            var focus = At(Text("fx") ?? x, Text("fy") ?? y);
            return SKShader.CreateTwoPointConicalGradient(focus, 0, At(x, y), radius, colours, offsets, spread, matrix);

            SKPoint At(string across, string down) => new(SvgValues.Number(across, whole.X), SvgValues.Number(down, whole.Y));
        }

        private string? Text(string attribute) => _chain.Select(link => link.Text(attribute)).FirstOrDefault(text => text is not null);
    }
}
