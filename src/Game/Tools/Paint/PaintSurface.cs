namespace Quimbly.Game;

/// <summary>
/// A texture that a brush paints white in discs. It reads the pointer itself, works only while its quest is armed, and finishes
/// that quest at the first release after every win point has been painted over.
/// </summary>
public abstract class PaintSurface : Component
{
    private static readonly LayerMask ToolLayer = LayerMask.Of(SortingLayerInfor.GetSortingLayerItem);

    internal int pixelPerUnit = 100;

    /// <summary>Half the side, in texels, of the square around a check point in which paint counts for it.</summary>
    internal float snapSensitivity = 10;
    internal QuestBase eraseQuest = null!;
    internal ItemType itemType;

    /// <summary>The tip of the brush that was last pressed.</summary>
    protected SceneObject? _objectSelected;

    /// <summary>In texels; zero while no stroke is under way.</summary>
    private Vector2 previousDragPosition;
    private Camera _cameraMain = null!;

    /// <summary>Texels painted in this frame's stroke: left, bottom, right and top, inclusive; none while left is past right.</summary>
    private (int Left, int Bottom, int Right, int Top) _fresh;
    private bool _reported;

    /// <summary>Raised with the brush's tip in each frame that adds paint.</summary>
    public event Action<Transform>? Painted;

    /// <summary>Whether a release would finish the quest.</summary>
    public abstract bool IsCovered { get; }

    /// <summary>The win points that still wait for paint.</summary>
    public abstract IEnumerable<Transform> OpenPoints { get; }

    /// <summary>The check points as circles, for whoever lays a level out. The game does not draw them.</summary>
    internal abstract IEnumerable<(Vector2 Center, float Radius, Color Color)> Guides { get; }

    protected abstract Texture Texture { get; }

    /// <summary>The texture is centred on this transform.</summary>
    protected abstract Transform Frame { get; }

    protected abstract int Radius { get; }

    /// <summary>Texels between the discs of a stroke.</summary>
    protected abstract float Spacing { get; }

    /// <summary>Paints from the last point of the stroke to this world point. False when that added no paint.</summary>
    internal bool StrokeTo(Vector2 point)
    {
        if (!InRange(point)) return false;
        var (from, to) = (previousDragPosition, ToTexel(point));
        _fresh = (int.MaxValue, int.MaxValue, int.MinValue, int.MinValue);
        if (from == Vector2.Zero) PaintDisc(to);
        else
            for (float t = 0, step = Spacing / Vector2.Distance(from, to); t <= 1; t += step) PaintDisc(from + t * (to - from));

        var painted = _fresh.Left <= _fresh.Right;
        if (painted) Texture.Apply(_fresh.Left, _fresh.Bottom, _fresh.Right - _fresh.Left + 1, _fresh.Top - _fresh.Bottom + 1);
        previousDragPosition = to;
        return painted;
    }

    protected virtual bool InRange(Vector2 point) => true;

    /// <summary>Ticks the check points near a run of newly painted texels in one row.</summary>
    protected abstract void TickPoints(int left, int right, int y);

    protected virtual void OnRelease() { }

    protected void Tick(List<Vector2> points, List<int> ticked, int left, int right, int y)
    {
        for (var k = 0; k < points.Count; k++)
        {
            var touched = MathF.Abs(y - points[k].Y) <= snapSensitivity
                && right >= points[k].X - snapSensitivity && left <= points[k].X + snapSensitivity;
            if (touched && !ticked.Contains(k)) ticked.Add(k);
        }
    }

    protected List<Vector2> ToTexels(List<Transform> points) => points.ConvertAll(point => ToTexel(point.Position));

    protected override void OnStart()
    {
        _cameraMain = Camera.Main;
        Texture.Clear();
        Texture.Apply();
    }

    protected override void OnUpdate()
    {
        if (Pointer.WentDown) SelectBrush();

        var live = eraseQuest.IsArmed && !_reported;
        if (!live || !Pointer.IsHeld || _objectSelected.OrNone() is not { } tip) previousDragPosition = Vector2.Zero;
        else if (StrokeTo(tip.Transform.Position)) Painted?.Invoke(tip.Transform);

        if (!Pointer.WentUp) return;
        OnRelease();
        if (!live || !IsCovered) return;
        _reported = true;
        eraseQuest.DoneQuest();
    }

    protected override void OnDestroy() => Texture.Release();

    private void SelectBrush()
    {
        var tool = Physics.OverlapPoint(_cameraMain.ScreenToWorld(Pointer.Position), ToolLayer)?.Get<ItemObject>();

        // A brush let go over a button is still in the hand, and the next press drags it on from anywhere.
        tool = GameManager.Instance.GetControllerItem.ItemObject is { } held and not ApplicatorBox ? held : tool;
        if (tool?.GetItemType == itemType) _objectSelected = tool.GetPosCheckRay.Object;
    }

    private Vector2 ToTexel(Vector2 point) =>
        Vector2.Round(Frame.ToLocal(point) * pixelPerUnit + new Vector2(Texture.Width, Texture.Height) / 2, MidpointRounding.ToEven);

    /// <summary>Works row by row, so that a wide brush costs little more than a narrow one.</summary>
    private void PaintDisc(Vector2 centre)
    {
        var (texture, radius, column, row) = (Texture, Radius, (int)centre.X, (int)centre.Y);
        for (var y = Math.Max(row - radius, 0); y <= Math.Min(row + radius, texture.Height - 1); y++)
        {
            var room = radius * radius - (y - centre.Y) * (y - centre.Y);
            if (room < 0) continue;
            var left = Math.Max((int)MathF.Ceiling(centre.X - MathF.Sqrt(room)), Math.Max(column - radius, 0));
            var right = Math.Min((int)MathF.Floor(centre.X + MathF.Sqrt(room)), Math.Min(column + radius, texture.Width - 1));
            if (left <= right) PaintRow(texture.Pixels.Slice(y * texture.Width + left, right - left + 1), left, y);
        }
    }

    private void PaintRow(Span<uint> texels, int left, int y)
    {
        const uint clear = 0, white = uint.MaxValue;
        while (texels.IndexOf(clear) is var start and >= 0)
        {
            var length = texels[start..].IndexOfAnyExcept(clear) is var run and >= 0 ? run : texels.Length - start;
            texels.Slice(start, length).Fill(white);
            TickPoints(left + start, left + start + length - 1, y);
            _fresh = (Math.Min(_fresh.Left, left + start), Math.Min(_fresh.Bottom, y),
                Math.Max(_fresh.Right, left + start + length - 1), Math.Max(_fresh.Top, y));
            texels = texels[(start + length)..];
            left += start + length;
        }
    }
}
