/*
 * Supplies the painting base with a texture, a brush size and two sets of check points, one to be
 * painted over and one to be avoided. The base passes each run of fresh paint to TickPoints, which
 * records the points it reached by their index, and asks IsCovered at the release.
 */
namespace Quimbly.Game;

/// <summary>A surface whose strokes are seen. One touch of a forbidden point spoils it for good.</summary>
public sealed class DrawItem : PaintSurface
{
    internal int Pen_Width = 45;
    internal List<Transform> listTransTriggerWin = [];
    internal List<Transform> listTransTriggerFalse = [];
    internal Transform tranSpriteErase = null!;
    internal SpriteRenderer spriteDraw = null!;
    internal Sprite spriteErase = null!;

    /// <summary>The brush paints only while it is within this renderer's bounds.</summary>
    internal SpriteRenderer rangeSpr = null!;

    private readonly List<int> _listIDTriggerWinErase = [];
    private readonly List<int> _listIDTriggerFalse = [];
    private List<Vector2> _listPixelTriggerWin = [];
    private List<Vector2> _listPixelTriggerFalse = [];

    /// <summary>
    /// Tick adds an index once at most, so equal counts mean that no win point is left. Of three
    /// win points, ticks 0 and 2 are not enough; adding 1 covers the surface, provided no forbidden
    /// point is ticked.
    /// </summary>
    public override bool IsCovered => _listIDTriggerWinErase.Count >= listTransTriggerWin.Count && _listIDTriggerFalse.Count == 0;

    public override IEnumerable<Transform> OpenPoints => listTransTriggerWin.Where((_, k) => !_listIDTriggerWinErase.Contains(k));

    internal override IEnumerable<(Vector2 Center, float Radius, Color Color)> Guides =>
    [
        .. listTransTriggerWin.Select(point => (point.Position, snapSensitivity / 100, new Color(1, 0, 0))),
        .. listTransTriggerFalse.Select(point => (point.Position, snapSensitivity / 100, new Color(0, 0, 1))),
    ];

    protected override Texture Texture => spriteErase.Texture!;

    protected override Transform Frame => tranSpriteErase;

    protected override int Radius => Pen_Width;

    /// <summary>
    /// Far below the radius of 45, so the discs merge into a smooth line. A stroke of 20 texels
    /// steps by 0.25 and paints 5 discs.
    /// </summary>
    protected override float Spacing => 5;

    /// <summary>
    /// Tests the tip alone, so a disc centred just inside the edge still paints beyond it.
    /// </summary>
    protected override bool InRange(Vector2 point) => rangeSpr.Bounds.Contains(point);

    protected override void TickPoints(int left, int right, int y)
    {
        Tick(_listPixelTriggerWin, _listIDTriggerWinErase, left, right, y);
        Tick(_listPixelTriggerFalse, _listIDTriggerFalse, left, right, y);
    }

    /// <summary>
    /// The points become texels once, here, so moving their transforms later does not move the
    /// spots that are checked.
    /// </summary>
    protected override void OnStart()
    {
        base.OnStart();
        spriteDraw.Sprite = spriteErase;
        (_listPixelTriggerWin, _listPixelTriggerFalse) = (ToTexels(listTransTriggerWin), ToTexels(listTransTriggerFalse));
    }
}
