/*
 * Shares one static pool per closed collection type, so borrowers of, say, a list of int draw on
 * the same idle lists.
 */
namespace _Game;

/// <summary>Lends empty collections. For the main thread only.</summary>
public class CollectionPool<TCollection, TItem> where TCollection : class, ICollection<TItem>, new()
{
    /// <summary>
    /// Clears on release, so nobody may keep using a collection after giving it back: the next Get
    /// can lend the same instance.
    /// </summary>
    private static readonly ObjectPool<TCollection> s_Pool = new(() => [], actionOnRelease: collection => collection.Clear());

    public static TCollection Get() => s_Pool.Get();

    public static ObjectPool<TCollection>.PooledObject Get(out TCollection collection) => s_Pool.Get(out collection);

    public static void Release(TCollection collection) => s_Pool.Release(collection);
}

public sealed class ListPool<T> : CollectionPool<List<T>, T>;

public sealed class DictionaryPool<TKey, TValue> : CollectionPool<Dictionary<TKey, TValue>, KeyValuePair<TKey, TValue>>
    where TKey : notnull;
