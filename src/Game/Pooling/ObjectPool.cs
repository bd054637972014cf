/*
 * Lends elements from a stack of idle ones. Get pops or creates one and then runs the get action;
 * Release runs the release action and pushes the element back if there is room. The stack holds
 * idle elements only, so a borrower must return its own, through Release or by disposing the
 * PooledObject handle. TryGet searches the idle elements and borrows its scratch list from
 * ListPool, which is itself built on this class.
 */
using System.Diagnostics.CodeAnalysis;

namespace _Game;

/// <summary>Hands out idle elements, and makes new ones when there are none. It does not notice an element released twice.</summary>
public class ObjectPool<T>
{
    public const int k_UnsetCapacityValue = -1;

    internal readonly bool m_CollectionCheck;

    private readonly Func<T> m_ActionCreate;
    private readonly Action<T>? m_ActionOnGet;
    private readonly Action<T>? m_ActionOnRelease;
    private readonly uint m_MaxSize;
    private readonly IPoolStackProxy<T> m_PoolStack;

    public ObjectPool(
        Func<T> actionCreate,
        Action<T>? actionOnGet = null,
        Action<T>? actionOnRelease = null,
        bool concurrent = false,
        bool collectionCheck = true,
        int defaultCapacity = k_UnsetCapacityValue,
        uint maxSize = 10000)
    {
        if (maxSize == 0) throw new ArgumentException("Limit must be greater than 0", nameof(maxSize));
        var hasCapacity = defaultCapacity != k_UnsetCapacityValue;
        if (concurrent && hasCapacity)
            throw new ArgumentException("Concurrent pool variant can't have custom default capacity.", nameof(defaultCapacity));

        // An unset capacity of -1 becomes 0 here, because Stack rejects a negative one.
        // ConcurrentStack takes no capacity at all, hence the check above.
        m_PoolStack = concurrent ? new ConcurrentPoolStackProxy<T>() : new PoolStackProxy<T>(hasCapacity ? defaultCapacity : 0);
        m_ActionCreate = actionCreate ?? throw new ArgumentNullException(nameof(actionCreate));
        (m_ActionOnGet, m_ActionOnRelease, m_MaxSize, m_CollectionCheck) = (actionOnGet, actionOnRelease, maxSize, collectionCheck);
    }

    public int CountAll { get; private set; }

    public int CountActive => CountAll - CountInactive;

    public int CountInactive => m_PoolStack.Count;

    public void PreWarm(int count)
    {
        // New elements go through Release, so they have had the release action before their first
        // Get. They come on top of those already idle.
        for (var i = 0; i < count; i++) Release(Create());
    }

    public T Get()
    {
        if (!m_PoolStack.TryPop(out var element)) element = Create();
        m_ActionOnGet?.Invoke(element);
        return element;
    }

    /// <summary>Disposing the handle releases the element.</summary>
    public PooledObject Get(out T element) => new(element = Get(), this);

    /// <summary>Takes the first idle element that the predicate accepts; those it rejects go back in reverse order.</summary>
    public bool TryGet(Predicate<T> predicate, [MaybeNullWhen(false)] out T found)
    {
        bool accepted;
        // Rejected elements wait outside the stack until the search ends, since one pushed back at
        // once would be the next to be popped.
        using (ListPool<T>.Get(out var rejected))
        {
            while ((accepted = m_PoolStack.TryPop(out found)) && !predicate(found!)) rejected.Add(found!);
            // Pushed directly and not through Release, so the release action does not run on them
            // a second time.
            foreach (var element in rejected) m_PoolStack.Push(element);
        }

        if (accepted) m_ActionOnGet?.Invoke(found!);
        return accepted;
    }

    public void Release(T element)
    {
        // Runs even when the pool is full and the element is then dropped: with a limit of 2 and 2
        // idle, a third is not kept.
        m_ActionOnRelease?.Invoke(element);
        if (CountInactive < m_MaxSize) m_PoolStack.Push(element);
    }

    public void Clear()
    {
        m_PoolStack.Clear();
        CountAll = 0;
    }

    private T Create()
    {
        var element = m_ActionCreate();
        CountAll++;
        return element;
    }

    public readonly struct PooledObject(T value, ObjectPool<T> pool) : IDisposable, IEquatable<PooledObject>
    {
        private readonly T m_ToReturn = value;
        private readonly ObjectPool<T>? m_Pool = pool;

        /// <summary>
        /// A default handle has no pool and does nothing.
        /// </summary>
        public void Dispose() => m_Pool?.Release(m_ToReturn);

        public bool Equals(PooledObject other) =>
            EqualityComparer<T>.Default.Equals(m_ToReturn, other.m_ToReturn) && m_Pool == other.m_Pool;

        public override bool Equals(object? obj) => obj is PooledObject other && Equals(other);

        public override int GetHashCode() => unchecked((m_ToReturn?.GetHashCode() ?? 0) * 397) ^ (m_Pool?.GetHashCode() ?? 0);
    }
}
