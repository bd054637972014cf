namespace Quimbly.Desktop.Tests;

/// <summary>
/// Rounds of many colours on a white wall, on sheets made small so that they fill several: each press moves on a stage, and
/// the log says when it is shown. Two go and two a little smaller take their slots; then most go, and the rest are packed
/// afresh.
/// </summary>
internal sealed class SheetProbe : Component
{
    public const int Columns = 6, Rows = 4, Side = 220;

    /// <summary>In world units; the window is 50 pixels to a unit, so the rounds' rasters share sheets four to one.</summary>
    public const float Radius = 0.8f, SmallRadius = 0.72f;

    private readonly List<SceneObject> _rounds = [];
    private readonly List<SceneObject> _small = [];
    private int _stage, _frames;

    public static Vector2 At(int round) => new(-4.5f + round % Columns * 1.8f, -5.4f + round / Columns * 2.4f);

    /// <summary>Its colour, which no other round shares; the small ones take the colours after the last of the large.</summary>
    public static Color ColorOf(int round) => Color.Hex(Palette[round]);

    private static readonly uint[] Palette =
    [
        0xe6194b, 0x3cb44b, 0x4363d8, 0xf58231, 0x911eb4, 0x46f0f0, 0xf032e6, 0xbcf60c, 0x008080, 0x9a6324, 0x800000, 0x808000,
        0x000075, 0xffe119, 0xaaffc3, 0xe6beff, 0xfabebe, 0x808080, 0x000000, 0x2f4f4f, 0xff7f50, 0x6b8e23, 0x4b0082, 0xdc143c,
        0x1e90ff, 0x228b22,
    ];

    /// <summary>The rounds that stay to the end, each on a sheet of its own with the small ones, until they are packed afresh.</summary>
    public static readonly int[] Kept = [2, 9, 14, 21];

    public static void Build()
    {
        RasterSheet.Side = Side;
        var wall = Drawing.Parse("wall", "<svg viewBox='0 0 1080 1920'><rect width='1080' height='1920' fill='#fff'/></svg>");
        new SceneObject("Wall").Add(new Image { Sprite = wall.Whole, Size = Stage.Size });
        var probe = new SceneObject("Probe").Add<SheetProbe>();
        for (var round = 0; round < Columns * Rows; round++) probe._rounds.Add(Round(round, Radius, ColorOf(round)));
        for (var round = 0; round < 2; round++)
        {
            probe._small.Add(Round(round, SmallRadius, ColorOf(Columns * Rows + round)));
            probe._small[^1].Active = false;
        }
    }

    private static SceneObject Round(int round, float radius, Color color)
    {
        var hex = $"#{(int)(color.R * 255):x2}{(int)(color.G * 255):x2}{(int)(color.B * 255):x2}";
        var sprite = Drawing.Parse($"round-{round}-{radius}", $"<svg viewBox='0 0 100 100'><circle cx='50' cy='50' r='50' fill='{hex}'/></svg>").Whole;
        // Every other one turned, so that it is drawn smoothed, reading the pixels around it on its sheet.
        var shown = new SceneObject($"Round {round}") { Transform = { Position = At(round), Angle = round % 2 * 30 } };
        shown.Add(new Image { Sprite = sprite, Size = new Vector2(radius * 2) });
        return shown;
    }

    protected override void OnUpdate()
    {
        if (Pointer.WentDown && _frames < 0) (_stage, _frames) = (_stage + 1, 0);
        if (_frames < 0 || _stage > 2) return;
        _frames++;
        if (_stage == 0 && _frames == 10) Tell("all shown");
        if (_stage == 1) TakeTurns(_rounds.Take(2), _small);
        if (_stage == 2) TakeTurns(_rounds.Where((_, round) => round >= 2 && !Kept.Contains(round)), []);
    }

    /// <summary>Hides some; lets go of their rasters once a picture has gone without them; then shows others.</summary>
    private void TakeTurns(IEnumerable<SceneObject> going, List<SceneObject> coming)
    {
        if (_frames == 1) foreach (var round in going) round.Active = false;
        if (_frames == 3) App.ReleaseMemory();
        if (_frames == 4) foreach (var round in coming) round.Active = true;
        if (_frames == 10) Tell(_stage == 1 ? "two replaced" : "most gone");
    }

    private void Tell(string what)
    {
        Log.Info($"{what}, {RasterSheet.Count} sheets");
        _frames = -1;
    }
}
