namespace Quimbly.Desktop.Tests;

public sealed class NativeHeapTests
{
    [Fact]
    public void The_free_pages_go_back_about_once_a_second_however_fast_the_frames_come()
    {
        var clock = new HandClock();
        using var returned = new SemaphoreSlim(0);
        using var heap = new NativeHeap(() => returned.Release(), clock);

        var asked = 0;
        for (var frame = 1; frame <= 3 * 500; frame++)
        {
            clock.Advance(TimeSpan.FromSeconds(1.0 / 500));
            if (!heap.Presented()) continue;
            asked++;
            Assert.True(returned.Wait(TimeSpan.FromSeconds(10)), "The trim did not run.");
        }

        Assert.Equal(3, asked);

        // A return at once, as when unused memory is forgotten, starts the second afresh.
        clock.Advance(TimeSpan.FromSeconds(0.9));
        heap.ReturnFreePages();
        clock.Advance(TimeSpan.FromSeconds(0.5));
        Assert.False(heap.Presented());
        clock.Advance(TimeSpan.FromSeconds(0.5));
        Assert.True(heap.Presented());
    }

    private sealed class HandClock : TimeProvider
    {
        private long _ticks;

        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => _ticks;

        public void Advance(TimeSpan time) => _ticks += time.Ticks;
    }
}
