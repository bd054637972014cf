namespace Quimbly.Engine;

/// <summary>A waver in pitch: so many times a second, by that share of the pitch.</summary>
public readonly record struct Vibrato(float Rate, float Depth);

/// <summary>The shape of a tone, given as the strengths of its harmonics. Having few of them keeps it soft.</summary>
public sealed class Wave(params float[] harmonics)
{
    private const int Steps = 1024;

    private readonly float[] _table =
    [
        .. Enumerable.Range(0, Steps + 1)
            .Select(step => harmonics.Select((level, i) => level * MathF.Sin(MathF.Tau * (i + 1) * step / Steps)).Sum()),
    ];

    public static Wave Sine { get; } = new(1);

    /// <summary>Round, like a recorder.</summary>
    public static Wave Flute { get; } = new(1, 0.25f, 0.12f, 0.03f);

    /// <summary>Woody, with odd harmonics only.</summary>
    public static Wave Hollow { get; } = new(1, 0, 0.33f, 0, 0.16f, 0, 0.07f);

    /// <summary>Buzzy, like a kazoo or a small motor.</summary>
    public static Wave Reed { get; } = new(0.8f, 0.45f, 0.32f, 0.24f, 0.18f, 0.14f, 0.11f, 0.08f, 0.06f, 0.04f, 0.03f, 0.02f);

    internal float At(double cycles)
    {
        var position = (cycles - Math.Floor(cycles)) * Steps;
        var step = (int)position;
        return float.Lerp(_table[step], _table[step + 1], (float)(position - step));
    }
}
