namespace Quimbly.Content;

/// <summary>The small sounds that many recipes share.</summary>
internal static class Instruments
{
    private static readonly Wave Tine = new(1, 0.18f, 0.05f, 0.14f);

    /// <summary>A music-box note: bright when struck, pure as it fades.</summary>
    public static SynthLayer Chime(this Synth s, float pitch, float seconds = 0.6f) =>
        s.Tone(seconds, [pitch], Tine).LowPass(MathF.Min(pitch * 5, 9000), pitch * 2, pitch * 1.5f).Pluck();

    /// <summary>A wooden block.</summary>
    public static SynthLayer Knock(this Synth s, float pitch, float seconds = 0.07f) =>
        s.Tone(seconds, [pitch * 1.15f, pitch, pitch], Wave.Flute).Pluck(6);

    public static SynthLayer Thump(this Synth s, float pitch, float seconds = 0.2f) =>
        s.Tone(seconds, [pitch * 1.8f, pitch, pitch * 0.8f, pitch * 0.7f], Wave.Flute).Pluck();

    public static SynthLayer Bubble(this Synth s, float pitch, float seconds = 0.07f) =>
        s.Tone(seconds, [pitch, pitch * 1.25f, pitch * 1.9f]).Pluck(3);

    /// <summary>A dry tick with no note to it.</summary>
    public static SynthLayer Tick(this Synth s, float pitch, float seconds = 0.025f) => s.Noise(seconds).BandPass([pitch]).Pluck();

    /// <summary>A stroke of air or bristles.</summary>
    public static SynthLayer Swish(this Synth s, float seconds, params float[] pitch) => s.Noise(seconds).BandPass(pitch).Swell();

    /// <summary>One syllable of a small creature.</summary>
    public static SynthLayer Syllable(this Synth s, float seconds, float[] pitch, Vibrato vibrato = default) =>
        s.Tone(seconds, pitch, Wave.Reed, vibrato).BandPass([700, 1300, 800], 1.2f).Swell(0.25f);

    /// <summary>Struck metal or glass, whose overtones are out of tune with it.</summary>
    public static void Metal(this Synth s, float pitch, float seconds, float at = 0)
    {
        s.Tone(seconds, [pitch]).Pluck().At(at);
        s.Tone(seconds * 0.6f, [pitch * 2.32f]).Pluck().Gain(0.35f).At(at);
        s.Tone(seconds * 0.3f, [pitch * 3.9f]).Pluck().Gain(0.12f).At(at);
    }
}
