/*
 * Stores a local position, angle and scale, and derives the world pose from them through the
 * parent chain. The world matrix is cached and rebuilt on the first read after a change; each
 * local setter marks it stale here and in the descendants. Hierarchy links are held twice, as
 * Parent and as an entry in the parent's child list or the scene's root list, so the two must
 * change together, as SetParent does.
 */
namespace Quimbly.Engine;

/// <summary>An object's place in the hierarchy and on the stage. Y is up and angles are degrees, counter-clockwise.</summary>
public sealed class Transform : IDestroyable
{
    private readonly List<Transform> _children = [];
    private Vector2 _localPosition;
    private float _localAngle;
    private Vector2 _localScale = Vector2.One;
    private Matrix3x2 _localToWorld;
    /// <summary>
    /// Reading the matrix refreshes the ancestors too, so below a stale transform all descendants
    /// are stale as well.
    /// </summary>
    private bool _stale = true;

    internal Transform(SceneObject owner, Transform? parent)
    {
        Object = owner;
        Parent = parent;
        Siblings.Add(this);
    }

    public SceneObject Object { get; }

    public Transform? Parent { get; private set; }

    public IReadOnlyList<Transform> Children => _children;

    public bool IsDestroyed => Object.IsDestroyed;

    public Vector2 LocalPosition
    {
        get => _localPosition;
        set { _localPosition = value; Invalidate(); }
    }

    public float LocalAngle
    {
        get => _localAngle;
        set { _localAngle = value; Invalidate(); }
    }

    public Vector2 LocalScale
    {
        get => _localScale;
        set { _localScale = value; Invalidate(); }
    }

    public Vector2 Position
    {
        get => LocalToWorld.Translation;
        // Under an unrotated parent at (10, 0) with scale 2, setting (14, 0) stores the local
        // position (2, 0).
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public float Angle
    {
        // With the parent at 30 degrees and mirrored, a local 20 reads as 10; setting 10 gives (10
        // - 30) * -1 = 20 again.
        get => Parent is null ? _localAngle : Parent.Angle + Parent.Handedness * _localAngle;
        set => LocalAngle = Parent is null ? value : (value - Parent.Angle) * Parent.Handedness;
    }

    /// <summary>The product of the scales from the root down.</summary>
    public Vector2 WorldScale => Parent is null ? _localScale : Parent.WorldScale * _localScale;

    public Vector2 Right => MathX.Direction(Angle);

    public Vector2 Up => MathX.Direction(Angle + 90);

    public Matrix3x2 LocalToWorld
    {
        get
        {
            if (!_stale) return _localToWorld;
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(_localAngle));
            var (scale, at) = (_localScale, _localPosition);
            // Points are row vectors: scale applies first, then rotation, then translation, and
            // the parent's matrix is multiplied on the right.
            _localToWorld = new Matrix3x2(cos * scale.X, sin * scale.X, -sin * scale.Y, cos * scale.Y, at.X, at.Y);
            if (Parent is not null) _localToWorld *= Parent.LocalToWorld;
            _stale = false;
            return _localToWorld;
        }
    }

    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            Siblings.Remove(this);
            // The index counts after the removal, so with three siblings a value of 5 is clamped
            // to 2, the last place.
            Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    private List<Transform> Siblings => Parent?._children ?? Scene.RootList;

    /// <summary>-1 in a mirror image, where children turn the other way.</summary>
    private float Handedness => WorldScale is var scale && scale.X * scale.Y < 0 ? -1 : 1;

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, LocalToWorld);

    /// <summary>A world point in this frame; the origin when the frame is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(LocalToWorld, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed) return;
        for (var ancestor = parent; ancestor is not null; ancestor = ancestor.Parent)
            if (ancestor == this) throw new ArgumentException($"{this} cannot become a child of {parent}, which it holds.");

        // Read before the move, because these getters go through the old parent.
        var (position, angle, scale) = (Position, Angle, WorldScale);
        // Must come before Parent changes, since Siblings finds the list to remove from through
        // Parent.
        Detach();
        Parent = parent;
        Siblings.Add(this);
        Invalidate();
        if (keepWorldPose)
        {
            (Position, Angle) = (position, angle);
            var outer = parent?.WorldScale ?? Vector2.One;
            // A parent scaled to zero on either axis cannot be divided out, so the local scale
            // then stays as it was.
            if (outer.X != 0 && outer.Y != 0) LocalScale = scale / outer;
        }

        // The new ancestors may switch the object on or off, so its components and descendants are
        // brought up to date.
        Object.Refresh();
    }

    /// <summary>Destroys every child, the last one first.</summary>
    public void DestroyChildren()
    {
        for (var i = _children.Count - 1; i >= 0; i--) _children[i].Object.Destroy();
    }

    public override string ToString() => Object.Name;

    /// <summary>
    /// Leaves Parent set; only the list entry goes.
    /// </summary>
    internal void Detach() => Siblings.Remove(this);

    private void Invalidate()
    {
        // Descendants of a stale transform are stale already, so repeated changes between reads do
        // not walk the subtree again.
        if (_stale) return;
        _stale = true;
        foreach (var child in _children) child.Invalidate();
    }
}
