using System.Collections;

namespace Quimbly.Engine;

/// <summary>A list of listeners that content fills and rules invoke: <c>[face.EyeHappy, sparkle.Play]</c>.</summary>
public sealed class EditorEvent : IEnumerable<Action>
{
    private Action? _listeners;

    public void Add(Action listener) => _listeners += listener;

    public void Remove(Action listener) => _listeners -= listener;

    public void Clear() => _listeners = null;

    public void Invoke() => _listeners?.Invoke();

    public IEnumerator<Action> GetEnumerator() => (_listeners?.GetInvocationList() ?? []).Cast<Action>().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}

/// <summary>An <see cref="EditorEvent"/> whose listeners are given a value.</summary>
public sealed class EditorEvent<T>
{
    private Action<T>? _listeners;

    public void Add(Action<T> listener) => _listeners += listener;

    public void Invoke(T value) => _listeners?.Invoke(value);
}
