using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Quimbly.Desktop;

/// <summary>
/// Plays the engine's mix on the default output. Where there is none, the game is silent. The device's thread pulls the mix
/// through managed code, which a collection that stops every thread would hold too; so while one runs, the device plays
/// sound handed to it ahead, without calling back, and what it did not play of that is taken back.
/// </summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    /// <summary>Half a second: many times the longest collection that stops every thread, a compaction of the whole heap.</summary>
    private const int AheadSamples = AudioClip.SampleRate / 2;

    private static long _lastPull, _longestGap;

    /// <summary>What the collector had stopped the threads for, in all, at the last pull; and over the longest gap.</summary>
    private static TimeSpan _pausedAtPull, _pausedInGap;

    private readonly SDL_AudioStream* _stream;
    private readonly float[] _ahead = new float[AheadSamples];

    /// <summary>Held through a collection that the device plays through: the splash's worker and the main thread may both start one.</summary>
    private readonly Lock _playingThrough = new();

    /// <summary>How long the device takes to play what it pulls at a time, in <see cref="Stopwatch"/> ticks.</summary>
    private readonly long _period;

    /// <summary>How many samples of the mix the device pulls at a time: <see cref="Audio.BufferSamples"/>, unless it resamples.</summary>
    private readonly double _pulled;

    public AudioDevice()
    {
        QuietenAlsa();
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = AudioClip.SampleRate };
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, $"{Audio.BufferSamples}");
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Supply, 0);
        if (_stream is null)
        {
            Log.Warning($"There will be no sound: {SDL_GetError()}");
            return;
        }

        var (device, frames) = (default(SDL_AudioSpec), 0);
        SDL_GetAudioDeviceFormat(SDL_GetAudioStreamDevice(_stream), &device, &frames);
        Buffer = (frames, device.freq);
        (_period, _pulled) = (Stopwatch.Frequency * frames / device.freq, (double)frames * AudioClip.SampleRate / device.freq);
        if (frames != Audio.BufferSamples || device.freq != AudioClip.SampleRate)
            Log.Info($"The sound device pulls {frames} frames at a time at {device.freq} Hz, not {Audio.BufferSamples} at {AudioClip.SampleRate}.");

        Audio.Feed = new AudioFeed();
        Collector.Stopping = PlayThrough;
        SDL_ResumeAudioStreamDevice(_stream);
    }

    /// <summary>What the last device opened pulls at a time, in its frames, and its rate.</summary>
    public static (int Frames, int Rate) Buffer { get; private set; }

    /// <summary>The longest that the device has waited from one pull to the next since <see cref="ResetGaps"/>.</summary>
    public static TimeSpan LongestGap => Stopwatch.GetElapsedTime(0, Volatile.Read(ref _longestGap));

    /// <summary>How long the collector stopped the threads over <see cref="LongestGap"/>, in all.</summary>
    public static TimeSpan PausedInLongestGap => _pausedInGap;

    public static void ResetGaps() => Volatile.Write(ref _longestGap, 0);

    /// <summary>How much of the mix handed to it ahead the device played through the last collection that stopped every thread.</summary>
    public int PlayedAhead { get; private set; }

    public static TimeSpan SinceLastPull => Stopwatch.GetElapsedTime(Volatile.Read(ref _lastPull));

    public void Dispose()
    {
        if (_stream is not null)
        {
            if (Collector.Stopping == PlayThrough) Collector.Stopping = work => work();
            SDL_DestroyAudioStream(_stream);
        }

        Audio.Feed = null;
    }

    /// <summary>Left alone, ALSA prints a screenful on a machine with no sound card.</summary>
    private static void QuietenAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore() { }

    /// <summary>Runs on the device's thread. It puts no more than is needed, so that nothing mixed waits in the stream.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Supply(nint userData, SDL_AudioStream* stream, int neededBytes, int totalBytes)
    {
        Pulled(Stopwatch.GetTimestamp());
        var chunk = stackalloc float[Audio.BufferSamples];
        for (int count; neededBytes > 0; neededBytes -= count * sizeof(float))
        {
            count = Math.Min(Audio.BufferSamples, neededBytes / sizeof(float));
            Audio.Feed?.Read(new Span<float>(chunk, count));
            SDL_PutAudioStreamData(stream, (nint)chunk, count * sizeof(float));
        }
    }

    private static void Pulled(long now)
    {
        var paused = GC.GetTotalPauseDuration();
        if (_lastPull != 0 && now - _lastPull > _longestGap)
        {
            _pausedInGap = paused - _pausedAtPull;
            Volatile.Write(ref _longestGap, now - _lastPull);
        }

        (_lastPull, _pausedAtPull) = (now, paused);
    }

    /// <summary>
    /// Runs <paramref name="stop"/>, which stops every managed thread, while the device plays on from sound mixed ahead. Its
    /// thread drains that in native code, which the collector does not stop; after, it calls back again for what follows.
    /// </summary>
    private void PlayThrough(Action stop)
    {
        if (Audio.Feed is not { } feed)
        {
            stop();
            return;
        }

        using var _ = _playingThrough.EnterScope();
        AwaitPullDue();
        // Set with the stream locked, so no pull is half done; and the feed is locked only after, as a pull locks them.
        SDL_SetAudioStreamGetCallback(_stream, null, 0);
        feed.ReadAhead(_ahead, () =>
        {
            fixed (float* ahead = _ahead) SDL_PutAudioStreamData(_stream, (nint)ahead, AheadSamples * sizeof(float));
            stop();
            SDL_LockAudioStream(_stream);
            var played = AheadSamples - Math.Min(AheadSamples, SDL_GetAudioStreamQueued(_stream) / sizeof(float));
            SDL_ClearAudioStream(_stream);
            SDL_SetAudioStreamGetCallback(_stream, &Supply, 0);
            Drained(PlayedAhead = played);
            SDL_UnlockAudioStream(_stream);
            return played;
        });
    }

    /// <summary>
    /// A pull that is due at any moment may be on its way into managed code already, past the callback that is about to be
    /// taken away; held there by the collection, it would come a period late. So such a pull is let come first.
    /// </summary>
    private void AwaitPullDue()
    {
        var last = Volatile.Read(ref _lastPull);
        var due = last + _period - Stopwatch.GetTimestamp();
        if (last == 0 || due > Stopwatch.Frequency / 500) return;
        SpinWait.SpinUntil(() => Volatile.Read(ref _lastPull) != last, TimeSpan.FromTicks(TimeSpan.TicksPerMillisecond * 5));
    }

    /// <summary>
    /// The device pulled what it played ahead without calling back, so those pulls are not seen: it is taken to have pulled
    /// once a buffer from its last seen pull. Had it run dry, the wait from the last of those shows at its next pull.
    /// </summary>
    private void Drained(int played)
    {
        if (_lastPull != 0)
            _lastPull = Math.Min(Stopwatch.GetTimestamp(), _lastPull + (long)Math.Round(played / _pulled) * _period);
        _pausedAtPull = GC.GetTotalPauseDuration();
    }
}
