using Quimbly.Harness;
using SDL;
using static SDL.SDL3;

namespace Quimbly.Desktop.Tests;

public sealed class AudioDeviceTests
{
    /// <summary>
    /// A device that keeps time as a sound card does, pulling a buffer each time one has played, asks for what the tests'
    /// stand-in pulls, and waits for no collection: a long chain of objects takes the collector longer than a buffer to go
    /// through, with every managed thread stopped, and the device pulls meanwhile, from the mix handed to it ahead, and after.
    /// </summary>
    [Fact]
    public void The_device_pulls_a_buffer_at_a_time_and_on_through_a_collection_that_stops_every_thread()
    {
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "dummy");
        using var app = new TestApp();
        using var device = new AudioDevice();
        Assert.Equal((Audio.BufferSamples, AudioClip.SampleRate), AudioDevice.Buffer);
        var buffer = TimeSpan.FromSeconds((double)Audio.BufferSamples / AudioClip.SampleRate);

        // How long a collection stops the threads varies with the machine's load, so the chain is made afresh until one outlasts a buffer.
        var stop = TimeSpan.Zero;
        for (var tries = 0; tries < 3 && stop <= buffer; tries++)
        {
            var kept = new Link(null);
            for (var i = 0; i < 3_000_000; i++) (kept, _) = (new Link(kept), new Link(null));
            stop = GC.GetTotalPauseDuration();
            Collector.LevelForgotten();
            stop = GC.GetTotalPauseDuration() - stop;
            GC.KeepAlive(kept);
        }

        Thread.Sleep(200);
        Assert.True(stop > buffer, $"No collection stopped the threads for longer than a buffer, {stop.TotalMilliseconds:0} ms at most.");
        Assert.InRange(device.PlayedAhead, Audio.BufferSamples, int.MaxValue);
        Assert.InRange(AudioDevice.SinceLastPull, TimeSpan.Zero, 4 * buffer);
    }

    /// <summary>A chain of these is slow to mark, one link after another.</summary>
    private sealed class Link(Link? next)
    {
        public Link? Next { get; } = next;
    }
}
