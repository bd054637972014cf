using Cell = (int X, int Y);

namespace Quimbly.Content;

/// <summary>One island of what a painting step covers. Shapes that lie close together make one.</summary>
internal sealed record Patch(Vector2[] Outline)
{
    /// <summary>In texels: gaps of twice <see cref="Bridge"/> are closed, and the outline stands off by <see cref="Margin"/>.</summary>
    private const int Bridge = 9, Margin = 3, Rounding = 4;

    /// <param name="texels">Those that the shapes cover, with y up.</param>
    /// <param name="place">Where a point measured in texels lies.</param>
    public static IEnumerable<Patch> Around(Cell[] texels, Func<Vector2, Vector2> place)
    {
        // Room for the shapes to grow into, and for a clear rim beyond that.
        const int pad = Bridge + 1;
        var covered = new bool[texels.Max(texel => texel.X) + 1 + 2 * pad, texels.Max(texel => texel.Y) + 1 + 2 * pad];
        foreach (var (x, y) in texels) covered[x + pad, y + pad] = true;
        var island = Spread(Spread(covered, true, Bridge), false, Bridge - Margin);
        return Shores(island).Where(IsAnticlockwise).Select(shore => new Patch([.. Rounded(shore).Select(point => place(point - new Vector2(pad)))]));
    }

    /// <summary>By the count of the outline's crossings to the right of the point.</summary>
    public bool Contains(Vector2 point) => Edges(Outline).Count(edge => edge.From.Y > point.Y != edge.To.Y > point.Y
        && point.X < float.Lerp(edge.From.X, edge.To.X, (point.Y - edge.From.Y) / (edge.To.Y - edge.From.Y))) % 2 == 1;

    public bool IsWithin(float reach, Vector2 point) => Contains(point) || Outline.Any(edge => Vector2.Distance(edge, point) < reach);

    /// <summary>A copy in which <paramref name="value"/> has spread from its edges by <paramref name="radius"/>.</summary>
    private static bool[,] Spread(bool[,] grid, bool value, int radius)
    {
        var spread = (bool[,])grid.Clone();
        var (width, height) = (grid.GetLength(0), grid.GetLength(1));
        for (var x = 0; x < width; x++)
            for (var y = 0; y < height; y++)
                if (grid[x, y] == value && IsEdge(grid, x, y)) Stamp(x, y);
        return spread;

        void Stamp(int atX, int atY)
        {
            for (var x = Math.Max(atX - radius, 0); x <= Math.Min(atX + radius, width - 1); x++)
                for (var y = Math.Max(atY - radius, 0); y <= Math.Min(atY + radius, height - 1); y++)
                    if ((x - atX) * (x - atX) + (y - atY) * (y - atY) <= radius * radius) spread[x, y] = value;
        }
    }

    private static bool IsEdge(bool[,] grid, int x, int y) =>
        (x > 0 && grid[x - 1, y] != grid[x, y]) || (x + 1 < grid.GetLength(0) && grid[x + 1, y] != grid[x, y])
        || (y > 0 && grid[x, y - 1] != grid[x, y]) || (y + 1 < grid.GetLength(1) && grid[x, y + 1] != grid[x, y]);

    /// <summary>A texel's four sides, anticlockwise from corner to corner, with the neighbour beyond each.</summary>
    private static (Cell From, Cell To, Cell Beyond)[] Sides(Cell texel)
    {
        var (x, y) = texel;
        return
        [
            ((x, y), (x + 1, y), (x, y - 1)), ((x + 1, y), (x + 1, y + 1), (x + 1, y)),
            ((x + 1, y + 1), (x, y + 1), (x, y + 1)), ((x, y + 1), (x, y), (x - 1, y)),
        ];
    }

    /// <summary>Chains the bare sides into loops. Those round holes run clockwise.</summary>
    private static IEnumerable<Vector2[]> Shores(bool[,] island)
    {
        var bare = new Dictionary<Cell, Stack<Cell>>();
        for (var x = 0; x < island.GetLength(0); x++)
        {
            for (var y = 0; y < island.GetLength(1); y++)
            {
                if (!island[x, y] || !IsEdge(island, x, y)) continue;
                foreach (var (from, to, beyond) in Sides((x, y)))
                    if (!island[beyond.X, beyond.Y]) (bare.GetValueOrDefault(from) ?? (bare[from] = [])).Push(to);
            }
        }

        foreach (var start in bare.Keys)
        {
            List<Vector2> shore = [];
            for (var corner = start; bare[corner].TryPop(out var next); corner = next) shore.Add(new Vector2(corner.X, corner.Y));
            if (shore.Count > 0) yield return [.. shore];
        }
    }

    private static IEnumerable<(Vector2 From, Vector2 To)> Edges(Vector2[] loop) => loop.Zip(loop.Skip(1).Append(loop[0]));

    private static bool IsAnticlockwise(Vector2[] loop) => Edges(loop).Sum(edge => edge.From.X * edge.To.Y - edge.From.Y * edge.To.X) > 0;

    private static IEnumerable<Vector2> Rounded(Vector2[] loop) => Enumerable.Range(0, loop.Length / 2).Select(start =>
        Enumerable.Range(2 * start, 2 * Rounding).Select(i => loop[i % loop.Length]).Aggregate(Vector2.Add) / (2 * Rounding));
}
