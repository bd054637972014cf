/*
 * Lets ObjectPool use a plain Stack or a ConcurrentStack through one interface; its constructor
 * picks one, and the wrappers only forward calls.
 */
using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;

namespace _Game;

/// <summary>Where a pool keeps its idle elements, last in first out.</summary>
public interface IPoolStackProxy<T>
{
    int Count { get; }

    void Clear();

    bool Contains(T item);

    void Push(T item);

    bool TryPop([MaybeNullWhen(false)] out T item);
}

/// <summary>
/// Not synchronized, so it is for one thread at a time; capacity only sizes the first array, and
/// the stack grows past it.
/// </summary>
internal sealed class PoolStackProxy<T>(int capacity = 0) : IPoolStackProxy<T>
{
    private readonly Stack<T> m_Stack = new(capacity);

    public int Count => m_Stack.Count;

    public void Clear() => m_Stack.Clear();

    public bool Contains(T item) => m_Stack.Contains(item);

    public void Push(T item) => m_Stack.Push(item);

    public bool TryPop([MaybeNullWhen(false)] out T item) => m_Stack.TryPop(out item);
}

internal sealed class ConcurrentPoolStackProxy<T> : IPoolStackProxy<T>
{
    private readonly ConcurrentStack<T> m_Stack = new();

    /// <summary>
    /// Walks the nodes to count them, and is a snapshot that other threads may outdate at once.
    /// </summary>
    public int Count => m_Stack.Count;

    public void Clear() => m_Stack.Clear();

    public bool Contains(T item) => m_Stack.Contains(item);

    public void Push(T item) => m_Stack.Push(item);

    public bool TryPop([MaybeNullWhen(false)] out T item) => m_Stack.TryPop(out item);
}
