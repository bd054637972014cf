namespace _Game;

/// <summary>A pool of copies of a template, known by the component on their root.</summary>
public sealed class ComponentPool<T> : ObjectPool<T> where T : Component
{
    /// <summary>Elements are active while they are out.</summary>
    public ComponentPool(Template template, int defaultCapacity)
        : this(template, element => element.Object.Active = true, element => element.Object.Active = false, defaultCapacity) { }

    public ComponentPool(Template template, Action<T>? onGet, Action<T>? onRelease, int defaultCapacity)
        : base(() => Copy(template, null), onGet, onRelease, defaultCapacity: defaultCapacity) { }

    public ComponentPool(Template template, Action<T>? onCreate, int defaultCapacity)
        : base(() => Copy(template, onCreate), defaultCapacity: defaultCapacity) { }

    private static T Copy(Template template, Action<T>? onCreate)
    {
        var element = template.Instantiate().Get<T>()!;
        onCreate?.Invoke(element);
        return element;
    }
}
