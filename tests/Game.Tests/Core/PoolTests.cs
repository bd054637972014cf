/*
 * Checks what ObjectPool and ListPool hand back: what survives the size limit, in which order,
 * that a returned list is emptied, and which bad argument is reported first.
 */
namespace Quimbly.Game.Tests.Core;

public sealed class PoolTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_pool_keeps_up_to_its_limit_and_a_search_reverses_what_it_rejects(bool concurrent)
    {
        var made = 0;
        var pool = new ObjectPool<int>(() => ++made, concurrent: concurrent, maxSize: 3);
        pool.PreWarm(4);
        // Four are made against a limit of 3, so one is not kept yet still counts as active: 4 - 3
        // = 1.
        Assert.Equal((4, 3, 1), (pool.CountAll, pool.CountInactive, pool.CountActive));

        Assert.False(pool.TryGet(_ => false, out _));
        Assert.True(pool.TryGet(element => element == 2, out var found));
        // After 2 is found, the rejected 1 and 3 come out; the pool is then empty, so the
        // factory's fifth call gives 5.
        Assert.Equal([2, 1, 3, 5], [found, pool.Get(), pool.Get(), pool.Get()]);
    }

    [Fact]
    public void A_borrowed_list_comes_back_empty()
    {
        List<string> first;
        using (ListPool<string>.Get(out first)) first.Add("used");
        Assert.Same(first, ListPool<string>.Get());
        Assert.Empty(first);
    }

    /// <summary>
    /// The factory is null in every row, so a row shows which check comes first; the last shows
    /// that capacity 5 over limit 1 is refused only for a concurrent pool.
    /// </summary>
    [Theory]
    [InlineData(0, true, "maxSize")]
    [InlineData(1, true, "defaultCapacity")]
    [InlineData(1, false, "actionCreate")]
    public void Bad_arguments_are_named_in_order(uint maxSize, bool concurrent, string parameter) => Assert.Equal(
        parameter,
        Assert.ThrowsAny<ArgumentException>(() => new ObjectPool<int>(null!, concurrent: concurrent, defaultCapacity: 5,
            maxSize: maxSize)).ParamName);
}
