namespace Quimbly.Game;

/// <summary>One traveller of a maze. It sets off once; a boss at the end of its path swallows it.</summary>
public sealed class ItemMazeMoving : Component
{
    internal SplineFollower pathFollower = null!;
    internal SpriteRenderer spriteRenderer = null!;

    internal bool _isMoved;
    private bool _isMoveToBoss;

    /// <summary>It has set off.</summary>
    public event Action? onReachStart;

    /// <summary>It has stopped, at a boss or at the prize.</summary>
    public event Action? endMoveItem;

    /// <summary>It has reached the prize.</summary>
    public event Action? onReachEnd;

    public bool IsMoving { get; private set; }

    public void SetMoveToBoss(bool moveToBoss) => _isMoveToBoss = moveToBoss;

    public void SetSprite(Sprite? sprite) => spriteRenderer.Sprite = sprite;

    public void SetSplinePath(SplinePath path) => pathFollower.Path = path;

    public void StartMoving()
    {
        if (_isMoved) return;
        IsMoving = _isMoved = pathFollower.Follow = true;
        pathFollower.EndReached += OnEndOfPath;
        onReachStart?.Invoke();
    }

    protected override void OnCreate() => pathFollower.Follow = IsMoving = false;

    private void OnEndOfPath()
    {
        IsMoving = false;
        endMoveItem?.Invoke();
        if (_isMoveToBoss) Transform.ScaleTo(0, 0.25f);
        else onReachEnd?.Invoke();
    }
}
