namespace Quimbly.Engine;

/// <summary>
/// A function that builds an object tree. No hook runs while it builds; then every component is validated, and only then
/// are the active ones created.
/// </summary>
public class Template(string name, Action<SceneObject> build)
{
    private static List<SceneObject>? _building;

    /// <summary>Builds a copy under <paramref name="parent"/>, keeping the template's local placement.</summary>
    public SceneObject Instantiate(Transform? parent = null) => Build(parent, null);

    /// <summary>Builds a copy at a world position, with no rotation.</summary>
    public SceneObject Instantiate(Vector2 position, Transform? parent = null) => Build(parent, position);

    /// <summary>Runs <paramref name="build"/> with the hooks of everything it creates held back until it has returned.</summary>
    internal static void BuildTogether(Action build)
    {
        if (_building is not null)
        {
            build();
            return;
        }

        var built = _building = [];
        try
        {
            build();
        }
        catch
        {
            foreach (var node in built) node.Destroy();
            throw;
        }
        finally
        {
            _building = null;
        }

        foreach (var node in built) node.Validate();
        foreach (var node in built) node.IsBuilding = false;
        foreach (var node in built) node.RefreshComponents();
    }

    internal static bool Adopt(SceneObject node)
    {
        _building?.Add(node);
        return _building is not null;
    }

    private SceneObject Build(Transform? parent, Vector2? position)
    {
        SceneObject root = null!;
        BuildTogether(() =>
        {
            build(root = new SceneObject(name, parent));
            if (position is { } at) (root.Transform.Position, root.Transform.Angle) = (at, 0);
        });
        return root;
    }
}

/// <summary>A template whose root carries a <typeparamref name="T"/>.</summary>
public sealed class Template<T>(string name, Func<SceneObject, T> build) : Template(name, root => build(root)) where T : Component
{
    public new T Instantiate(Transform? parent = null) => base.Instantiate(parent).Get<T>()!;

    public new T Instantiate(Vector2 position, Transform? parent = null) => base.Instantiate(position, parent).Get<T>()!;
}
