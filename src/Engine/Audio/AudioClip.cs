namespace Quimbly.Engine;

/// <summary>
/// A mono sound. Its samples are made on a worker thread: ahead of its first playing, where the game knows it is coming, or else
/// when something first wants to hear it.
/// </summary>
/// <param name="kept">
/// Whether its samples stay once made, as they should for a sound that many levels play. Those of a clip that is not kept are let
/// go of with memory, when it is not playing.
/// </param>
public sealed class AudioClip(string name, float length, Func<float[]> render, bool kept = true)
{
    public const int SampleRate = 44100;

    /// <summary>What a level of 1 is in <see cref="Samples"/>.</summary>
    public const float FullScale = 1 << 15;

    /// <summary>The clips not kept whose samples are made, or being made.</summary>
    private static readonly List<AudioClip> Made = [];

    private static long _held;
    private Task<short[]>? _samples;

    /// <summary>A silence of that length.</summary>
    public AudioClip(string name, float length) : this(name, length, () => new float[(int)(length * SampleRate)]) { }

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    public bool Kept => kept;

    /// <summary>In sixteen bits, to halve what they hold.</summary>
    public Task<short[]> Samples
    {
        get
        {
            lock (Made) return _samples ??= Noted(Task.Run(MakeSamples));
        }
    }

    /// <summary>Bytes of samples kept.</summary>
    internal static long Held => Interlocked.Read(ref _held);

    /// <summary>Makes the samples anew, as levels within ±1.</summary>
    public float[] Render() => render();

    public override string ToString() => name;

    /// <summary>
    /// Makes the samples of those clips that are not made yet, in their order, one after another on a single worker, so that a
    /// long list leaves the other cores to the frames. Done once all of them are made.
    /// </summary>
    public static Task MakeAhead(IEnumerable<AudioClip> clips)
    {
        List<(AudioClip Clip, TaskCompletionSource<short[]> Promise)> owed = [];
        Task<short[]>[] all;
        lock (Made)
        {
            all = [.. clips.Select(clip => clip._samples ??= clip.Noted(Owe(clip)))];
        }

        if (owed.Count > 0)
        {
            Task.Run(() =>
            {
                foreach (var (clip, promise) in owed)
                {
                    try
                    {
                        promise.SetResult(clip.MakeSamples());
                    }
                    catch (Exception exception)
                    {
                        promise.SetException(exception);
                    }
                }

                Collector.SoundsMade();
            });
        }

        return Task.WhenAll(all);

        Task<short[]> Owe(AudioClip clip)
        {
            var promise = new TaskCompletionSource<short[]>(TaskCreationOptions.RunContinuationsAsynchronously);
            owed.Add((clip, promise));
            return promise.Task;
        }
    }

    /// <summary>Forgets the samples of the clips not kept that are not playing; they are made again when next wanted.</summary>
    internal static void Forget(IReadOnlyList<Voice> playing)
    {
        lock (Made)
        {
            foreach (var clip in Made)
            {
                if (clip._samples is not { IsCompletedSuccessfully: true } made || playing.Any(voice => voice.Clip == clip)) continue;
                Interlocked.Add(ref _held, -made.Result.Length * sizeof(short));
                clip._samples = null;
            }

            Made.RemoveAll(static clip => clip._samples is null);
        }
    }

    private static short ToSixteenBits(float level) => short.CreateSaturating(MathF.Round(level * FullScale));

    private Task<short[]> Noted(Task<short[]> samples)
    {
        if (!kept) Made.Add(this);
        return samples;
    }

    private short[] MakeSamples()
    {
        var samples = Array.ConvertAll(render(), ToSixteenBits);
        Interlocked.Add(ref _held, samples.Length * sizeof(short));
        return samples;
    }
}
