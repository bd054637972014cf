using System.Runtime.CompilerServices;

namespace Quimbly.Engine;

/// <summary>
/// Makes a clip from a recipe that lays tones and noises on a timeline. Times are seconds and pitches are hertz; a list of
/// values is a curve that passes through them at even intervals. The result is levelled, so gains are only relative.
/// </summary>
public sealed class Synth
{
    public const float HighestPeak = 0.6f;
    private const float UsualLoudness = 0.14f;
    private const int EchoRepeats = 3;

    private readonly List<SynthLayer> _layers = [];
    private readonly Random _random = new(1);
    private readonly float _seconds;
    private readonly bool _loop;
    private readonly float[] _mix;
    private (float Delay, float Share) _echo;

    private Synth(float seconds, bool loop) => (_seconds, _loop, _mix) = (seconds, loop, new float[Count(seconds)]);

    /// <summary>A sound that plays once. It is named after the member that holds it.</summary>
    public static AudioClip Shot(float seconds, Action<Synth> recipe, float loudness = 1, [CallerMemberName] string name = "") =>
        new(name, seconds, () => new Synth(seconds, loop: false).Render(recipe, loudness));

    /// <summary>A sound without a seam: whatever runs past its end goes on at its start.</summary>
    /// <param name="kept">Whether its samples stay once made; see <see cref="AudioClip"/>.</param>
    public static AudioClip Loop(
        float seconds, Action<Synth> recipe, float loudness = 0.6f, bool kept = true, [CallerMemberName] string name = "") =>
        new(name, seconds, () => new Synth(seconds, loop: true).Render(recipe, loudness), kept);

    /// <summary>The pitch of a note such as "C4", "F#5" or "Bb3".</summary>
    public static float Note(string name)
    {
        var semitone = "C D EF G A B".IndexOf(name[0]) + name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        return 440 * MathF.Pow(2, name[^1] - '4' + (semitone - 9) / 12f);
    }

    public SynthLayer Tone(float seconds, float[] pitch, Wave? wave = null, Vibrato vibrato = default) =>
        Add(seconds, steady: false).Oscillate(wave ?? Wave.Sine, pitch, vibrato);

    public SynthLayer Noise(float seconds) => Add(seconds, steady: false).Fill(_random);

    /// <summary>A tone that lasts all the way round a loop.</summary>
    public SynthLayer Drone(float[] pitch, Wave? wave = null, Vibrato vibrato = default) =>
        Add(_seconds, steady: true).Oscillate(wave ?? Wave.Sine, pitch, vibrato);

    /// <summary>A noise that lasts all the way round a loop.</summary>
    public SynthLayer Hiss() => Add(_seconds, steady: true).Fill(_random);

    /// <summary>A random value that is the same each time the clip is made.</summary>
    public float Between(float min, float max) => float.Lerp(min, max, _random.NextSingle());

    /// <summary>Spreads <paramref name="count"/> sounds of uneven strength unevenly over a stretch of time.</summary>
    public void Scatter(int count, float from, float to, Func<SynthLayer> sound)
    {
        for (var i = 0; i < count; i++) sound().Gain(Between(0.4f, 1)).At(float.Lerp(from, to, (i + Between(0, 0.8f)) / count));
    }

    /// <summary>Plays <paramref name="count"/> sounds at an even pace; each is given its number.</summary>
    public void Repeat(int count, float interval, Func<int, SynthLayer> sound)
    {
        for (var i = 0; i < count; i++) sound(i).At(i * interval);
    }

    /// <summary>Plays a word each step: a note, a chord ("C4+E4") or a rest ("."). Bars ("|") take no time.</summary>
    public void Play(string score, float step, Func<float, SynthLayer> instrument)
    {
        var words = score.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        for (var i = 0; i < words.Length; i++)
            foreach (var note in words[i].Split(['+', '.'], StringSplitOptions.RemoveEmptyEntries))
                MixDown(instrument(Note(note)).At(i * step));
    }

    /// <summary>Repeats the whole sound a few times, each at <paramref name="share"/> of the last.</summary>
    public void Echo(float delay, float share) => _echo = (delay, share);

    internal static int Count(float seconds) => (int)MathF.Round(seconds * AudioClip.SampleRate);

    /// <summary>Brings the loudest tenth of a second to a common level, as far as the peaks allow.</summary>
    private static void Level(float[] mix, float loudness)
    {
        var window = Math.Min(Count(0.1f), mix.Length);
        double energy = 0, loudest = 0, peak = 0;
        for (var i = 0; i < mix.Length; i++)
        {
            energy += mix[i] * mix[i] - (i < window ? 0 : mix[i - window] * mix[i - window]);
            (loudest, peak) = (Math.Max(loudest, energy), Math.Max(peak, Math.Abs(mix[i])));
        }

        if (peak == 0) return;
        var gain = (float)(Math.Min(HighestPeak / peak, UsualLoudness / Math.Sqrt(loudest / window)) * Math.Min(loudness, 1));
        foreach (ref var sample in mix.AsSpan()) sample *= gain;
    }

    private SynthLayer Add(float seconds, bool steady)
    {
        _layers.Add(new SynthLayer(Count(seconds), steady));
        return _layers[^1];
    }

    private void MixIn(float[] samples, int start, float gain)
    {
        var count = _loop ? samples.Length : Math.Min(samples.Length, _mix.Length - start);
        for (var i = 0; i < count; i++) _mix[(start + i) % _mix.Length] += samples[i] * gain;
    }

    /// <summary>Mixes a finished layer in and lets it go: kept to the end, the notes of a tune would fill tens of megabytes.</summary>
    private void MixDown(SynthLayer layer)
    {
        MixIn(layer.Finish(), Count(layer.Start), 1);
        _layers.Remove(layer);
    }

    private float[] Render(Action<Synth> recipe, float loudness)
    {
        recipe(this);
        while (_layers.Count > 0) MixDown(_layers[0]);
        if (_echo.Share > 0)
        {
            var dry = _mix.ToArray();
            for (var i = 1; i <= EchoRepeats; i++) MixIn(dry, Count(_echo.Delay * i), MathF.Pow(_echo.Share, i));
        }

        if (!_loop) SynthLayer.SoftenEnds(_mix);
        Level(_mix, loudness);
        return _mix;
    }
}
