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
