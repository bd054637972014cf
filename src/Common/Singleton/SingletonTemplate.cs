using System.Reflection;

namespace VardunCommon;

/// <summary>Has a <see cref="SingletonTemplate{T}"/> built from a template in the resources, under the popup canvas.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class TemplateAttribute : Attribute
{
    /// <summary>The template's resource path; empty means the type's name.</summary>
    public string? name;

    public int siblingIndex;
}

/// <summary>A component that lives on the object named after its type: found in the scene, built from a template, or made empty.</summary>
public abstract class SingletonTemplate<T> : EventBehaviour where T : SingletonTemplate<T>, new()
{
    private static readonly Lock _lock = new();
    private static T? _instance;

    static SingletonTemplate() => App.OnEveryStart(() => _instance = null);

    public static T INSTANCE
    {
        get
        {
            lock (_lock)
            {
                if (_instance.OrNone() is { } alive) return alive;
                var holder = Scene.Find(typeof(T).Name) ?? MakeHolder(typeof(T).Name);
                return _instance = holder.Get<T>() ?? holder.Add<T>();
            }
        }
    }

    public static bool IsAwake => _instance.OrNone() is not null;

    public void Load(SceneObject? parentObj) => SetParent(parentObj);

    protected void SetParent(SceneObject? parentGO)
    {
        if (parentGO.OrNone() is { } parent) Transform.SetParent(parent.Transform);
    }

    protected virtual void Reset() { }

    private static SceneObject MakeHolder(string name)
    {
        SceneObject? holder = null;
        if (typeof(T).GetCustomAttribute<TemplateAttribute>() is { } template)
        {
            App.Guard(() =>
            {
                var path = string.IsNullOrEmpty(template.name) ? name : template.name;
                holder = Resources.Load<Template>(path)?.Instantiate()
                    ?? throw new KeyNotFoundException($"There is no template \"{path}\".");
                PlaceOnCanvas(holder.Transform, template.siblingIndex);
            });
        }

        holder ??= new SceneObject(name);
        (holder.Name, holder.SurvivesSceneChange) = (name, true);
        return holder;
    }

    private static void PlaceOnCanvas(Transform placed, int siblingIndex)
    {
        if ((Scene.Find("PopupCanvas") ?? Scene.Find("Canvas")) is not { } canvas) return;
        placed.SetParent(canvas.Transform);
        (placed.LocalScale, placed.LocalPosition, placed.SiblingIndex) = (Vector2.One, Vector2.Zero, siblingIndex);
    }
}
