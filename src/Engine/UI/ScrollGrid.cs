namespace Quimbly.Engine;

/// <summary>A window onto the children of <see cref="Content"/>, which it lays out in rows. Dragging and the wheel scroll it.</summary>
public sealed class ScrollGrid : Widget
{
    private const float WheelStep = 1.2f;
    private const float Friction = 3.5f;
    private const float RestingSpeed = 0.05f;

    /// <summary>How long a drag's speed is remembered, so that a pause before the release leaves the grid still.</summary>
    private const float SpeedMemory = 0.05f;

    private float _scrolled;
    private float _speed;
    private bool _held;

    public ScrollGrid() => Blocks = true;

    /// <summary>The parent of the cells. Its origin is the middle of their top edge.</summary>
    public Transform Content
    {
        get => field ??= Object.AddChild("Content").Transform;
        set;
    }

    public int Columns { get; set; } = 1;

    /// <summary>From one cell's centre to the next.</summary>
    public Vector2 CellSize { get; set; } = Vector2.One;

    /// <summary>Moving so fast that a press is meant to stop it, not to pick a cell.</summary>
    internal bool IsCoasting => MathF.Abs(_speed) > 1.5f;

    internal override bool HasPicture => false;

    /// <summary>Brings a cell as near to the middle as the ends allow.</summary>
    public void ScrollTo(Transform cell)
    {
        Arrange();
        (_scrolled, _speed) = (-Content.ToLocal(cell.Position).Y - Size.Y / 2, 0);
        Arrange();
    }

    internal void Grab() => (_held, _speed) = (true, 0);

    /// <summary>Follows the pointer, which has moved so far up the stage in this frame.</summary>
    internal void Drag(float rise)
    {
        if (Time.WallDelta <= 0 || Transform.WorldScale.Y == 0) return;
        rise /= Transform.WorldScale.Y;
        _scrolled += rise;
        _speed = float.Lerp(rise / Time.WallDelta, _speed, MathF.Exp(-Time.WallDelta / SpeedMemory));
    }

    internal void Release() => _held = false;

    internal void Turn(float notches) => (_scrolled, _speed) = (_scrolled - notches * WheelStep, 0);

    internal override void Draw(Painter painter) { }

    protected override void OnEnable() => Arrange();

    protected override void OnLateUpdate()
    {
        if (!_held)
        {
            _scrolled += _speed * Time.WallDelta;
            _speed = MathF.Abs(_speed) < RestingSpeed ? 0 : _speed * MathF.Exp(-Friction * Time.WallDelta);
        }

        Arrange();
    }

    private void Arrange()
    {
        var (cells, columns, placed) = (Content.Children, Math.Max(1, Columns), 0);
        for (var i = 0; i < cells.Count; i++)
        {
            if (!cells[i].Object.Active) continue;
            var (row, column) = Math.DivRem(placed++, columns);
            cells[i].LocalPosition = new Vector2(column - (columns - 1) / 2f, -row - 0.5f) * CellSize;
        }

        var height = (placed + columns - 1) / columns * CellSize.Y;
        _scrolled = Math.Clamp(_scrolled, 0, MathF.Max(0, height - Size.Y));
        Content.LocalPosition = new(0, Size.Y / 2 + _scrolled);
    }
}
