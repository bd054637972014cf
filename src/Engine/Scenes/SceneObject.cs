namespace Quimbly.Engine;

/// <summary>A named node of the scene: a <see cref="Transform"/> and any number of components.</summary>
public sealed class SceneObject : IDestroyable
{
    private readonly List<Component> _components = [];
    private bool _active = true;
    private bool _doomed;

    /// <summary>Creates an active object at its parent's origin, or at the root of the scene.</summary>
    public SceneObject(string name, Transform? parent = null)
    {
        Name = name;
        IsBuilding = Template.Adopt(this);
        Transform = new Transform(this, parent);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>The layer that queries filter by; see <see cref="LayerMask"/>.</summary>
    public string Layer { get; set; } = "Default";

    public Transform Transform { get; }

    public IReadOnlyList<Component> Components => _components;

    public bool IsDestroyed { get; private set; }

    /// <summary>The object's own switch; it shows and runs only while all its ancestors are on too.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            if (_active == value) return;
            _active = value;
            Refresh();
        }
    }

    public bool IsActiveInScene => _active && !IsDestroyed && (Transform.Parent?.Object.IsActiveInScene ?? true);

    /// <summary>A root object with this set outlives a change of scene.</summary>
    public bool SurvivesSceneChange { get; set; }

    /// <summary>Its template is still setting fields, so no hook may run yet.</summary>
    internal bool IsBuilding { get; set; }

    internal bool IsAwake => !IsBuilding && IsActiveInScene;

    public SceneObject AddChild(string name, Vector2 localPosition = default) =>
        new(name, Transform) { Transform = { LocalPosition = localPosition } };

    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        component.Object = this;
        _components.Add(component);
        if (IsBuilding) return component;
        component.Validate();
        component.Refresh();
        return component;
    }

    /// <summary>The first component of a class or interface.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
            if (component is T found) return found;
        return null;
    }

    public IEnumerable<T> GetAll<T>() where T : class => _components.OfType<T>();

    public T? GetInParents<T>() where T : class => Get<T>() ?? Transform.Parent?.Object.GetInParents<T>();

    public T? GetInChildren<T>(bool includeInactive = false) where T : class => GetAllInChildren<T>(includeInactive).FirstOrDefault();

    /// <summary>The components of this object and its descendants, in hierarchy order.</summary>
    public IEnumerable<T> GetAllInChildren<T>(bool includeInactive = false) where T : class =>
        Tree(includeInactive).SelectMany(node => node.GetAll<T>());

    /// <summary>This object and its descendants, parents first.</summary>
    public IEnumerable<SceneObject> Tree(bool includeInactive = false)
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var node))
        {
            if (!includeInactive && !node._active) continue;
            yield return node;
            for (var i = node.Transform.Children.Count - 1; i >= 0; i--) pending.Push(node.Transform.Children[i].Object);
        }
    }

    /// <summary>Destroys the object and its descendants at the end of the frame.</summary>
    public void Destroy()
    {
        if (_doomed) return;
        _doomed = true;
        Scene.Doom(this);
    }

    public override string ToString() => Name;

    internal void Validate()
    {
        for (var i = 0; i < _components.Count; i++) _components[i].Validate();
    }

    internal void RefreshComponents()
    {
        for (var i = 0; i < _components.Count; i++) _components[i].Refresh();
    }

    internal void Refresh()
    {
        if (IsBuilding) return;
        if (!IsActiveInScene) Routine.StopAll(this);
        RefreshComponents();
        for (var i = 0; i < Transform.Children.Count; i++) Transform.Children[i].Object.Refresh();
    }

    /// <summary>Destroys at once, for what must not act again in this frame. Not for an object whose own hook is running.</summary>
    public void DestroyNow()
    {
        if (IsDestroyed) return;
        var tree = Tree(includeInactive: true).ToList();
        foreach (var node in tree)
            for (var i = 0; i < node._components.Count; i++) node._components[i].Destroy();
        foreach (var node in tree) node.IsDestroyed = node._doomed = true;

        // The hooks may have moved a node out of the tree, or hung a new one on it.
        foreach (var node in tree)
        {
            if (node.Transform.Parent is not { IsDestroyed: true }) node.Transform.Detach();
            for (var i = node.Transform.Children.Count - 1; i >= 0; i--) node.Transform.Children[i].Object.DestroyNow();
        }
    }
}
