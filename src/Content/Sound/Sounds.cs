/*
 * Defines the one-shot sounds as recipes for Shot, and gathers and prepares the clips of the whole
 * partial class. Kept searches by reflection for public static properties of type AudioClip, so a
 * new clip joins it just by being declared, and its own array type keeps it out of its own search.
 * The result is stored on first use. MakeAhead, called while the splash scene is built, hands that
 * array and the music to AudioClip. Within a recipe, layers start together unless At delays them,
 * and, echoes aside, they end within the length given to Shot.
 */
using System.Reflection;
using static Quimbly.Engine.Synth;

namespace Quimbly.Content;

/// <summary>Every sound of the game, as a recipe. This file has those that play once.</summary>
internal static partial class Sounds
{
    /// <summary>The sounds that are kept: all but the voices.</summary>
    public static AudioClip[] Kept => field ??=
    [
        .. typeof(Sounds).GetProperties(BindingFlags.Public | BindingFlags.Static)
            .Where(property => property.PropertyType == typeof(AudioClip))
            .Select(property => (AudioClip)property.GetValue(null)!)
            .Where(clip => clip.Kept),
    ];

    /// <summary>
    /// Makes those of the kept sounds that are not made yet on two workers: the music, which is heard first and takes as long as
    /// all the others, on one, and the others on the other. Done once they all are.
    /// </summary>
    public static Task MakeAhead() => Task.WhenAll(AudioClip.MakeAhead([Music]), AudioClip.MakeAhead(Kept));

    /// <summary>
    /// Two short knocks, the second a fifth higher and 0.03 seconds later, overlap enough to be
    /// heard as one click.
    /// </summary>
    public static AudioClip Click { get; } = Shot(0.09f, s =>
    {
        s.Knock(780, 0.05f);
        s.Knock(1170, 0.05f).Gain(0.5f).At(0.03f);
    }, loudness: 0.7f);

    /// <summary>
    /// Steps of 0.085 seconds put the closing pair of notes at 0.17, and their 0.65-second chimes
    /// end at 0.82, just inside the clip.
    /// </summary>
    public static AudioClip Right { get; } = Shot(0.85f, s => s.Play("G5 C6 E6+G6", 0.085f, pitch => s.Chime(pitch, 0.65f)));

    public static AudioClip Wrong { get; } = Shot(0.48f, s =>
    {
        s.Tone(0.16f, [311, 294], Wave.Hollow).LowPass(1200).Swell(0.15f);
        // Starts 0.01 seconds after the first tone ends, and falls further, from 247 to 196.
        s.Tone(0.3f, [247, 233, 196], Wave.Hollow).LowPass(1000, 500).Swell(0.12f).At(0.17f);
    }, loudness: 0.85f);

    public static AudioClip Sparkle { get; } = Shot(0.9f, s =>
    {
        s.Play("E6 G6 A6 C7 G6 D7 E7", 0.045f, pitch => s.Tone(0.3f, [pitch]).Pluck());
        // The last note ends at 0.57 seconds, which leaves the rest of the 0.9 for the echoes to
        // fade.
        s.Echo(0.11f, 0.3f);
    }, loudness: 0.6f);

    /// <summary>
    /// Note turns the name into the pitch that Metal needs, and Metal adds the out-of-tune
    /// overtones itself.
    /// </summary>
    public static AudioClip Ding { get; } = Shot(1, s => s.Metal(Note("E6"), 1), loudness: 0.8f);

    public static AudioClip Pop { get; } = Shot(0.1f, s =>
    {
        s.Tone(0.09f, [320, 760, 980]).Pluck(4);
        s.Tick(1500, 0.012f).Gain(0.5f);
    });

    public static AudioClip Plop { get; } = Shot(0.24f, s =>
    {
        s.Tone(0.06f, [520, 190]).Pluck(2);
        // Comes in just before the falling tone ends at 0.06 seconds, so drop and bubble join
        // without a gap.
        s.Bubble(330, 0.16f).At(0.055f);
    });

    public static AudioClip Boing { get; } = Shot(0.6f, s =>
        s.Tone(0.6f, [150, 290, 330, 350], Wave.Reed, new(15, 0.16f)).LowPass(1800, 500).Pluck(3));

    public static AudioClip Toot { get; } = Shot(0.3f, s => s.Tone(0.3f, [330, 392, 392, 380], Wave.Reed).LowPass(2200).Swell(0.2f));

    public static AudioClip Raspberry { get; } = Shot(1.3f, s =>
        s.Tone(1.3f, [120, 150, 140, 210, 330], Wave.Reed, new(26, 0.25f)).LowPass(1500).Swell(0.1f), loudness: 0.8f);

    public static AudioClip Twang { get; } = Shot(0.5f, s =>
    {
        s.Tone(0.5f, [240, 196, 190, 188], Wave.Reed, new(28, 0.04f)).BandPass([1800, 700, 400, 300]).Pluck(4);
        s.Tick(1400).Gain(0.2f);
    });

    public static AudioClip Whoosh { get; } = Shot(0.38f, s => s.Swish(0.38f, 300, 900, 1700, 600).LowPass(3000), loudness: 0.65f);

    public static AudioClip Puff { get; } = Shot(0.3f, s =>
        s.Noise(0.3f).BandPass([1100, 450], 0.9f).LowPass(2200).Swell(0.12f).Pluck(2), loudness: 0.7f);

    /// <summary>The torch's burn, as long as a thorn takes to burn, for it plays once and is not cut short.</summary>
    public static AudioClip FlameBurst { get; } = Shot(1.2f, s =>
    {
        // Sweeps the same filter path as FlameLoop, but with a noise of fixed length and a swell,
        // since a single burst needs a beginning and an end.
        s.Noise(1.2f).BandPass([260, 420, 300, 480, 260], 1).LowPass(1000).Tremolo(7, 0.3f).Swell(0.15f);
        s.Scatter(7, 0, 1, () => s.Tick(s.Between(1200, 2800), 0.015f).Gain(0.6f));
    });

    public static AudioClip Thud { get; } = Shot(0.26f, s =>
    {
        s.Thump(115, 0.26f);
        s.Noise(0.07f).LowPass(600).Pluck().Gain(0.8f);
    });

    public static AudioClip Bonk { get; } = Shot(0.3f, s =>
    {
        s.Tone(0.28f, [480, 340, 310, 300], Wave.Hollow).LowPass(2600, 600).Pluck(6);
        s.Knock(830, 0.05f).Gain(0.6f);
    });

    public static AudioClip Stamp { get; } = Shot(0.34f, s =>
    {
        s.Thump(150, 0.16f);
        s.Tick(900, 0.05f);
        // A lighter knock at 0.22 seconds, after the thump has ended at 0.16, is heard as a second
        // event.
        s.Knock(520).Gain(0.4f).At(0.22f);
    });

    public static AudioClip Clink { get; } = Shot(0.42f, s =>
    {
        s.Metal(1760, 0.16f);
        // The second strike is slightly higher and comes at 0.09 seconds, while the first still
        // rings until 0.16.
        s.Metal(1865, 0.32f, at: 0.09f);
    }, loudness: 0.65f);

    public static AudioClip Clamp { get; } = Shot(0.26f, s =>
    {
        // Ticks at 1500, 1800 and 2100 climb like a ratchet, and the knock at 0.12 seconds closes
        // it.
        s.Repeat(3, 0.035f, i => s.Tick(1500 + 300 * i));
        s.Knock(410, 0.12f).At(0.12f);
    });

    public static AudioClip Plug { get; } = Shot(0.4f, s =>
    {
        s.Knock(300, 0.09f);
        s.Tick(2200).Gain(0.7f).At(0.04f);
        // The two leading rests hold the notes back to 0.14 and 0.21 seconds, after the knock and
        // the tick.
        s.Play(". . E5 B5", 0.07f, pitch => s.Tone(0.15f, [pitch], Wave.Hollow).Pluck(3).Gain(0.4f));
    });

    public static AudioClip Crack { get; } = Shot(0.24f, s =>
    {
        s.Knock(260, 0.09f).Gain(0.6f);
        s.Scatter(6, 0, 0.16f, () => s.Tick(s.Between(900, 2600), 0.05f));
    });

    public static AudioClip Shatter { get; } = Shot(0.75f, s =>
    {
        s.Noise(0.2f).BandPass([2600, 1800], 1).Pluck();
        s.Scatter(14, 0.01f, 0.5f, () => s.Tone(0.2f, [s.Between(1500, 3900)]).Pluck(7).Gain(0.5f));
    }, loudness: 0.8f);

    public static AudioClip Snip { get; } = Shot(0.18f, s =>
    {
        s.Swish(0.08f, 2200, 4200).Gain(0.5f);
        s.Tick(2800).At(0.07f);
        // The tick and this knock land at 0.07 and 0.075 seconds, as the swish of 0.08 closes.
        s.Knock(1350, 0.08f).Gain(0.6f).At(0.075f);
    }, loudness: 0.8f);

    public static AudioClip Slice { get; } = Shot(0.3f, s =>
    {
        s.Noise(0.2f).BandPass([3800, 2400, 1200], 4).Swell(0.3f);
        // Starts at 0.17 seconds, before the 0.2-second stroke is over, so the blade seems to hit
        // the board at the end of its cut.
        s.Knock(380, 0.1f).Gain(0.6f).At(0.17f);
    }, loudness: 0.8f);

    public static AudioClip Stitch { get; } = Shot(0.32f, s =>
    {
        s.Knock(1050, 0.04f).Gain(0.5f);
        s.Noise(0.24f).BandPass([900, 1500, 3000], 6).Tremolo(55, 0.7f).Swell(0.7f).Gain(2).At(0.06f);
    }, loudness: 0.7f);

    /// <summary>A plaster peeled and patted down.</summary>
    public static AudioClip Stick { get; } = Shot(0.46f, s =>
    {
        s.Swish(0.2f, 1200, 2800).Tremolo(80, 0.8f).Gain(0.7f);
        // Two pats, at 0.23 and 0.34 seconds, wait until the 0.2-second peel has ended.
        s.Repeat(2, 0.11f, i => s.Thump(230 + 50 * i, 0.09f).At(0.23f));
    }, loudness: 0.85f);

    public static AudioClip Pull { get; } = Shot(0.48f, s =>
    {
        s.Tone(0.36f, [190, 240, 520], Wave.Flute).Tremolo(34, 0.6f).Swell(0.8f).Gain(0.6f);
        // Starts exactly when the rising tone ends, as the release of the strain.
        s.Bubble(620, 0.1f).At(0.36f);
    });

    public static AudioClip Squeak { get; } = Shot(0.28f, s =>
    {
        s.Tone(0.14f, [1000, 1550, 1650], Wave.Flute, new(45, 0.02f)).Swell();
        s.Tone(0.12f, [1500, 1050], Wave.Flute, new(45, 0.02f)).Swell().Gain(0.6f).At(0.15f);
    }, loudness: 0.65f);

    public static AudioClip Squelch { get; } = Shot(0.38f, s =>
    {
        s.Noise(0.32f).BandPass([1400, 400, 900], 6).Tremolo(32, 0.7f).Swell(0.25f).Gain(4);
        s.Scatter(5, 0.03f, 0.3f, () => s.Bubble(s.Between(180, 420)));
    });

    public static AudioClip Splash { get; } = Shot(0.7f, s =>
    {
        s.Noise(0.6f).BandPass([900, 2400, 1600], 1).Swell(0.06f).Pluck(3);
        s.Bubble(220, 0.12f).Gain(0.7f);
        s.Scatter(9, 0.1f, 0.6f, () => s.Bubble(s.Between(500, 1400)).Gain(0.35f));
    }, loudness: 0.85f);

    public static AudioClip Sip { get; } = Shot(0.62f, s =>
    {
        s.Noise(0.4f).BandPass([700, 1100, 2100], 9).Tremolo(26, 0.8f).Swell(0.6f).Gain(4);
        // The gulp follows a gap of 0.05 seconds after the sip ends at 0.4.
        s.Tone(0.15f, [330, 170, 300]).Swell(0.3f).At(0.45f);
    }, loudness: 0.8f);

    public static AudioClip Chomp { get; } = Shot(0.56f, s =>
    {
        s.Repeat(3, 0.18f, i => s.Thump(190 - 20 * i, 0.12f));
        // Has the same count and interval as the thumps, so each bite at 0, 0.18 and 0.36 seconds
        // gets its crunch. Change both lines together.
        s.Repeat(3, 0.18f, _ => s.Noise(0.11f).BandPass([1700, 700]).Tremolo(70).Pluck(3).Gain(2));
    });

    public static AudioClip Burp { get; } = Shot(0.55f, s =>
        s.Tone(0.55f, [120, 160, 135, 100, 85], Wave.Reed).BandPass([500, 800, 450], 1.5f).Tremolo(30, 0.7f).Swell(0.15f));

    public static AudioClip Pump { get; } = Shot(0.52f, s =>
    {
        s.Swish(0.28f, 500, 1500);
        s.Tone(0.28f, [330, 560]).Swell(0.7f).Gain(0.18f);
        s.Knock(240).Gain(0.5f).At(0.26f);
        // The return stroke, falling and softer, begins at 0.33 seconds, once the rising stroke
        // has ended at 0.28 and the knock has marked its stop.
        s.Swish(0.18f, 1300, 700).Gain(0.4f).At(0.33f);
    }, loudness: 0.8f);

    public static AudioClip Inject { get; } = Shot(0.6f, s =>
    {
        s.Tick(2000).Gain(0.6f);
        s.Tone(0.42f, [1100, 700, 480], Wave.Flute, new(18, 0.03f)).Swell(0.3f).Gain(0.5f).At(0.04f);
        s.Swish(0.42f, 2800, 1600).Gain(0.2f).At(0.04f);
        // Comes just after the tone and the swish, which share a start and a length and both end
        // at 0.46 seconds.
        s.Bubble(560, 0.1f).Gain(0.6f).At(0.48f);
    }, loudness: 0.75f);

    public static AudioClip Zap { get; } = Shot(0.34f, s =>
    {
        s.Tone(0.32f, [1700, 620, 330, 200], Wave.Hollow, new(60, 0.2f)).LowPass(3500).Pluck(3);
        s.Scatter(5, 0, 0.2f, () => s.Tick(3000));
    }, loudness: 0.75f);

    /// <summary>
    /// Notes alternate every 0.045 seconds. From the eleventh on, At adds 0.18 to the repeat's own
    /// start, which splits the trill into two rings: the second runs from 0.63 seconds, and its
    /// last note ends at 1.175.
    /// </summary>
    public static AudioClip Ring { get; } = Shot(1.2f, s =>
        s.Repeat(20, 0.045f, i => s.Chime(Note(i % 2 == 0 ? "C6" : "E6"), 0.14f).At(i < 10 ? 0 : 0.18f)), loudness: 0.7f);

    public static AudioClip Choir { get; } = Shot(2, s =>
    {
        // Each note draws its own vibrato rate between 4.5 and 6, so the held voices do not waver
        // in step. Entries come 0.12 seconds apart, and the 1.6-second tones overlap into a chord.
        s.Play("C4+G4 E5 G5+C5", 0.12f, pitch =>
            s.Tone(1.6f, [pitch], Wave.Reed, new(s.Between(4.5f, 6), 0.008f)).BandPass([700, 950], 1.5f).Swell(0.35f));
        s.Echo(0.09f, 0.35f);
    }, loudness: 0.8f);

    /// <summary>
    /// Each of the six syllables is lower and softer than the last: the first starts at 700 with
    /// full gain, the sixth at 525 with a gain of 0.55.
    /// </summary>
    public static AudioClip Giggle { get; } = Shot(0.72f, s =>
        s.Repeat(6, 0.11f, i => s.Syllable(0.1f, [700 - 35 * i, 830 - 45 * i, 660 - 35 * i]).Gain(1 - 0.09f * i)), loudness: 0.8f);

    public static AudioClip Ouch { get; } = Shot(0.36f, s =>
        s.Tone(0.36f, [480, 760, 640, 480, 400], Wave.Reed).BandPass([1400, 1100, 500], 1.6f).Swell(0.2f), loudness: 0.85f);

    public static AudioClip Sigh { get; } = Shot(0.85f, s =>
    {
        s.Syllable(0.8f, [470, 500, 400, 330, 300], new(5, 0.01f)).LowPass(1400, 700);
        // A faint breath under the voice that outlasts it by 0.05 seconds.
        s.Noise(0.85f).BandPass([1300, 700]).Swell(0.3f).Gain(0.22f);
    }, loudness: 0.65f);
}
