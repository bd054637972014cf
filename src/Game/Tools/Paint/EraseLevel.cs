/*
 * Feeds the painting base from a sprite that also serves as a mask, so that each stroke changes
 * the mask's shape. Fresh paint ticks the win points by index, and the surface is covered once all
 * of them are ticked.
 */
namespace Quimbly.Game;

/// <summary>A surface whose strokes are a mask: they reveal or hide whatever that mask governs.</summary>
public sealed class EraseLevel : PaintSurface
{
    internal int penWidth = 20;
    internal float stepCount = 30;
    internal Transform tran_SpriteErase = null!;
    internal SpriteMask spriteMask_SpriteErase = null!;
    internal Sprite sprite_Erase = null!;
    internal List<Transform> listTransformTriggerWins = [];

    private readonly List<int> listIDTriggerWin = [];
    private List<Vector2> listPixelTriggerWin = [];
    private Texture? texture_Erase;

    public override bool IsCovered => listIDTriggerWin.Count >= listTransformTriggerWins.Count;

    public override IEnumerable<Transform> OpenPoints => listTransformTriggerWins.Where((_, k) => !listIDTriggerWin.Contains(k));

    internal override IEnumerable<(Vector2 Center, float Radius, Color Color)> Guides =>
        listTransformTriggerWins.Select(point => (point.Position, snapSensitivity, new Color(1, 0, 0)));

    protected override Texture Texture => texture_Erase ??= sprite_Erase.Texture!;

    protected override Transform Frame => tran_SpriteErase;

    protected override int Radius => penWidth;

    /// <summary>
    /// Discs of radius 20 set 30 apart still overlap by 10 texels along the line; a spacing above
    /// 40 would leave gaps.
    /// </summary>
    protected override float Spacing => stepCount;

    protected override void TickPoints(int left, int right, int y) => Tick(listPixelTriggerWin, listIDTriggerWin, left, right, y);

    /// <summary>
    /// Without this, a press that hits no matching brush would go on painting with the last one, as
    /// a failed selection leaves the field alone.
    /// </summary>
    protected override void OnRelease() => _objectSelected = null;

    protected override void OnStart()
    {
        base.OnStart();
        spriteMask_SpriteErase.Sprite = sprite_Erase;
        listPixelTriggerWin = ToTexels(listTransformTriggerWins);
    }
}
