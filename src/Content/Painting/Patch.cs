using Cell = (int X, int Y);

namespace Quimbly.Content;

/// <summary>One island of what a painting step covers. Shapes that lie close together make one.</summary>
internal sealed record Patch(Vector2[] Outline)
{
    /// <summary>In texels: gaps of twice <see cref="Bridge"/> are closed, and the outline stands off by <see cref="Margin"/>.</summary>
    private const int Bridge = 9, Margin = 3, Rounding = 4;

    /// <param name="texels">Those that the shapes cover, with y up.</param>
    /// <param name="place">Where a point measured in texels lies.</param>
    public static IEnumerable<Patch> Around(IEnumerable<Cell> texels, Func<Vector2, Vector2> place)
    {
        var (wide, narrow) = (Disc(Bridge), Disc(Bridge - Margin));
        var covered = texels.ToHashSet();
        var grown = covered.Where(texel => Sides(texel).Any(side => !covered.Contains(side.Beyond)))
            .SelectMany(texel => Shifted(wide, texel)).Concat(covered).ToHashSet();
        var island = grown.Where(texel => covered.Contains(texel) || Shifted(narrow, texel).All(grown.Contains)).ToHashSet();
        return Shores(island).Where(IsAnticlockwise).Select(shore => new Patch([.. Rounded(shore).Select(place)]));
    }

    /// <summary>By the count of the outline's crossings to the right of the point.</summary>
    public bool Contains(Vector2 point) => Edges(Outline).Count(edge => edge.From.Y > point.Y != edge.To.Y > point.Y
        && point.X < float.Lerp(edge.From.X, edge.To.X, (point.Y - edge.From.Y) / (edge.To.Y - edge.From.Y))) % 2 == 1;

    public bool IsWithin(float reach, Vector2 point) => Contains(point) || Outline.Any(edge => Vector2.Distance(edge, point) < reach);

    private static Cell[] Disc(int radius) =>
    [
        .. from x in Enumerable.Range(-radius, 2 * radius + 1)
           from y in Enumerable.Range(-radius, 2 * radius + 1)
           where x * x + y * y <= radius * radius
           select (x, y),
    ];

    private static IEnumerable<Cell> Shifted(Cell[] cells, Cell by) => cells.Select(cell => (cell.X + by.X, cell.Y + by.Y));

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
    private static IEnumerable<Vector2[]> Shores(HashSet<Cell> island)
    {
        var bare = island.SelectMany(Sides).Where(side => !island.Contains(side.Beyond))
            .GroupBy(side => side.From, side => side.To).ToDictionary(sides => sides.Key, sides => new Stack<Cell>(sides));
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
