namespace Quimbly.Engine;

/// <summary>A round-ended line through points in the object's own space.</summary>
public sealed class LineRenderer : Renderer
{
    /// <summary>A tapering line is drawn in pieces whose widths differ by this much.</summary>
    private const float WidthStep = 0.01f;

    public Vector2[] Points { get; set; } = [];

    public float StartWidth { get; set; } = 0.1f;

    public float EndWidth { get; set; } = 0.1f;

    public bool Loop { get; set; }

    /// <summary>The length of each dash and each gap; 0 is a solid line.</summary>
    public float Dash { get; set; }

    /// <summary>Moves the dashes towards the end.</summary>
    public float DashOffset { get; set; }

    internal override bool IsVisible => base.IsVisible && Points.Length > 1;

    internal override Box LocalBounds
    {
        get
        {
            if (Points.Length == 0) return default;
            var box = new Box(Points[0], Points[0]);
            foreach (var point in Points) box = box.Union(new(point, point));
            return box.Grown(MathF.Max(StartWidth, EndWidth) / 2);
        }
    }

    private int Segments => Loop ? Points.Length : Points.Length - 1;

    internal override void Draw(Painter painter)
    {
        // The pieces overlap at their ends, so a see-through line fades as one.
        var color = painter.Shade(Color);
        if (color.A < 1) painter.BeginLayer(LocalBounds.Grown(0.02f), alpha: color.A);
        color = color with { A = 1 };

        var length = 0f;
        for (var i = 0; i < Segments; i++) length += Vector2.Distance(Points[i], Points[(i + 1) % Points.Length]);

        var start = 0f;
        for (var i = 0; i < Segments; i++)
        {
            var (from, to) = (Points[i], Points[(i + 1) % Points.Length]);
            var end = start + Vector2.Distance(from, to);
            if (Dash <= 0)
            {
                DrawStretch(start, end);
            }
            else
            {
                for (var dash = MathF.Floor((start - DashOffset) / Dash / 2); dash * 2 * Dash + DashOffset < end; dash++)
                    DrawStretch(MathF.Max(start, dash * 2 * Dash + DashOffset), MathF.Min(end, (dash * 2 + 1) * Dash + DashOffset));
            }

            start = end;

            void DrawStretch(float near, float far)
            {
                if (far <= near) return;
                var pieces = 1 + (int)(MathF.Abs(EndWidth - StartWidth) * (far - near) / length / WidthStep);
                for (var piece = 0f; piece < pieces; piece++)
                {
                    var (a, b) = (float.Lerp(near, far, piece / pieces), float.Lerp(near, far, (piece + 1) / pieces));
                    var (p, q) = (Vector2.Lerp(from, to, (a - start) / (end - start)), Vector2.Lerp(from, to, (b - start) / (end - start)));
                    var width = float.Lerp(StartWidth, EndWidth, (a + b) / 2 / length);
                    if (width > 0) painter.Canvas.DrawLine(p.X, p.Y, q.X, q.Y, painter.Brush(color, width));
                }
            }
        }
    }
}
