namespace Quimbly.Engine;

/// <summary>One tone or noise of a <see cref="Synth"/> recipe. Each call reshapes it, in the order written.</summary>
public sealed class SynthLayer
{
    private const float Rate = AudioClip.SampleRate;

    private readonly float[] _samples;

    /// <summary>It runs all the way round a loop, so its end must meet its start.</summary>
    private readonly bool _steady;

    internal SynthLayer(int count, bool steady) => (_samples, _steady) = (new float[count], steady);

    private enum Band { Low, Middle }

    internal float Start { get; private set; }

    /// <summary>Starts it that much later.</summary>
    public SynthLayer At(float seconds)
    {
        Start += seconds;
        return this;
    }

    public SynthLayer Gain(float gain) => Multiply(_ => gain);

    /// <summary>Struck: loudest at once, then dying away.</summary>
    public SynthLayer Pluck(float damping = 5) => Multiply(share => MathF.Exp(-damping * share) * (1 - share * share));

    /// <summary>Breathed: rising smoothly to its loudest at that share of its length, and falling again.</summary>
    public SynthLayer Swell(float peak = 0.5f) =>
        Multiply(share => Hump(share < peak ? share / peak / 2 : 0.5f + (share - peak) / (1 - peak) / 2));

    /// <summary>Dips by <paramref name="depth"/> so many times a second.</summary>
    public SynthLayer Tremolo(float rate, float depth = 1)
    {
        var dips = CyclesAt(rate);
        return Multiply(share => 1 - depth + depth * Hump(share * dips));
    }

    public SynthLayer LowPass(params float[] cutoff) => Filter(Band.Low, cutoff, 0.7f);

    /// <summary>Keeps what is near a curve of pitches; the sharper, the more it whistles.</summary>
    public SynthLayer BandPass(float[] center, float sharpness = 2) => Filter(Band.Middle, center, sharpness);

    internal static void SoftenEnds(float[] samples)
    {
        var (rise, fall) = (Math.Min(Synth.Count(0.0015f), samples.Length), Math.Min(Synth.Count(0.006f), samples.Length));
        for (var i = 0; i < rise; i++) samples[i] *= Hump(0.5f * i / rise);
        for (var i = 0; i < fall; i++) samples[^(i + 1)] *= Hump(0.5f * i / fall);
    }

    internal SynthLayer Oscillate(Wave wave, float[] pitch, Vibrato vibrato)
    {
        var wavers = CyclesAt(vibrato.Rate);
        double cycles = 0;
        for (var i = 0; i < _samples.Length; i++)
        {
            var waver = vibrato.Depth == 0 ? 0 : vibrato.Depth * MathF.Sin(MathF.Tau * wavers * Share(i));
            cycles += _samples[i] = Along(pitch, Share(i)) * (1 + waver) / Rate;
        }

        var tuning = _steady ? Math.Round(cycles) / cycles : 1;
        double phase = 0;
        foreach (ref var sample in _samples.AsSpan()) (sample, phase) = (wave.At(phase), phase + sample * tuning);
        return this;
    }

    /// <summary>Fills it with noise, without the harsh top.</summary>
    internal SynthLayer Fill(Random random)
    {
        foreach (ref var sample in _samples.AsSpan()) sample = random.NextSingle() * 6 - 3;
        return LowPass(6000);
    }

    internal float[] Finish()
    {
        if (!_steady) SoftenEnds(_samples);
        return _samples;
    }

    /// <summary>0 at whole numbers and 1 half-way between them.</summary>
    private static float Hump(float x) => 0.5f - 0.5f * MathF.Cos(MathF.Tau * x);

    private static float Along(float[] curve, float share)
    {
        var position = share * (curve.Length - 1);
        var index = (int)position;
        return float.Lerp(curve[index], curve[Math.Min(index + 1, curve.Length - 1)], position - index);
    }

    private float Share(int index) => (float)index / _samples.Length;

    private float CyclesAt(float rate) => _steady ? MathF.Round(rate * _samples.Length / Rate) : rate * _samples.Length / Rate;

    private SynthLayer Multiply(Func<float, float> level)
    {
        for (var i = 0; i < _samples.Length; i++) _samples[i] *= level(Share(i));
        return this;
    }

    /// <summary>A two-pole state-variable filter. A steady layer goes round once first, to settle it for the seam.</summary>
    private SynthLayer Filter(Band band, float[] pitch, float sharpness)
    {
        float first = 0, second = 0, damping = 1 / sharpness;
        for (var step = _steady ? -_samples.Length : 0; step < _samples.Length; step++)
        {
            var i = step < 0 ? step + _samples.Length : step;
            var slope = MathF.Tan(MathF.PI * Along(pitch, Share(i)) / Rate);
            var middle = (first + slope * (_samples[i] - second)) / (1 + slope * (slope + damping));
            var low = second + slope * middle;
            (first, second) = (2 * middle - first, 2 * low - second);
            if (step >= 0) _samples[i] = band == Band.Low ? low : middle * damping;
        }

        return this;
    }
}
