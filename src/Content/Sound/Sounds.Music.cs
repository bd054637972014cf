/*
 * Writes the two tunes as note strings for Play, which gives each space-separated entry one step
 * of the length passed to it. A dot is a rest, a plus joins notes struck together, and the bars
 * take no time. The parts of a tune are separate Play calls that start together, so each must add
 * up to the clip's length.
 */
using static Quimbly.Engine.Synth;

namespace Quimbly.Content;

// The two tunes. Both are in C, so the jingle and the chimes sit well on the waltz.
internal static partial class Sounds
{
    private const float WaltzBeat = 0.56f;
    private const float DanceBeat = 0.4f;

    /// <summary>A music-box waltz of 24 bars, soft enough to lie under the quietest tool.</summary>
    public static AudioClip Music { get; } = Loop(24 * 3 * WaltzBeat, s =>
    {
        // Six half-beat steps a bar: 24 × 6 × 0.28 is the full 40.32 seconds.
        s.Play(
            """
            E5 . G5 . A5 G5 | E5 . . . C5 .   | F5 . A5 . C6 A5 | G5 . . . . .
            A5 . F5 . D5 F5 | G5 . E5 . C5 E5 | D5 . A4 . F5 E5 | D5 . . . . .
            E5 . G5 . A5 G5 | C6 . . . E5 .   | F5 . A5 . D6 C6 | G5 . . . E5 .
            F5 . D5 . A5 F5 | D5 . G5 . B4 D5 | C5 . . . E5 G5  | C5 . . . . .
            A4 . C5 . F5 .  | E5 . . D5 B4 .  | A4 . C5 . A5 .  | G5 . . F5 E5 .
            F5 . . E5 D5 .  | E5 . . D5 C5 .  | D5 . F5 . A5 .  | G5 . . . D5 .
            """,
            WaltzBeat / 2,
            pitch => s.Chime(pitch, 1.5f).Gain(s.Between(0.85f, 1)));
        // One note a bar, the root of that bar's chord below, so change both together.
        s.Play(
            "C3 A2 F3 C3 D3 C3 D3 G2 | C3 A2 F3 C3 D3 G2 C3 C3 | F3 E3 F3 C3 D3 A2 D3 G2",
            3 * WaltzBeat,
            pitch => s.Tone(1.7f, [pitch], Wave.Flute).Swell(0.02f).Pluck(2).Gain(0.55f));

        // Each chord is one bar: a rest, then two strikes. The outer spaces keep entries apart
        // once the bars are concatenated.
        const string C = ". E4+G4 E4+G4 ", Am = ". C4+E4 C4+E4 ", F = ". C4+A4 C4+F4 ";
        const string Dm = ". F4+A4 D4+F4 ", G = ". B3+G4 D4+G4 ", Em = ". B3+G4 E4+G4 ";
        s.Play(
            string.Concat(C, Am, F, C, Dm, C, Dm, G, C, Am, F, C, Dm, G, C, C, F, Em, F, C, Dm, Am, Dm, G),
            WaltzBeat,
            pitch => s.Tone(0.6f, [pitch]).Swell(0.04f).Pluck(3).Gain(0.2f));
        // The delay is one melody step, so echoes land on the beat grid.
        s.Echo(WaltzBeat / 2, 0.18f);
    }, loudness: 0.36f);

    /// <summary>The jingle that the patient dances to.</summary>
    public static AudioClip Win { get; } = Loop(16 * DanceBeat, s =>
    {
        s.Play(
            "G5 C6 . E6 C6 . G5 E5 | A5 C6 . F6 C6 . A5 F5 | G5 B5 . D6 F6 E6 D6 B5 | C6 . G5 E6 C6+E6 . . .",
            DanceBeat / 2,
            pitch => s.Chime(pitch, 0.5f));
        s.Play(
            "C3 G3 C3 G3 | F3 C3 F3 A3 | G3 D3 G3 B2 | C3 G3 C3 .",
            DanceBeat,
            pitch => s.Tone(0.3f, [pitch], Wave.Hollow).LowPass(900).Pluck(3).Gain(0.7f));
        // Shifted by half a beat, so the chords answer the bass off the beat.
        s.Play(
            "E4+G4 E4+C5 E4+G4 E4+C5 | F4+A4 F4+C5 F4+A4 F4+C5 | D4+G4 D4+B4 F4+G4 F4+B4 | E4+G4 E4+C5 . .",
            DanceBeat,
            pitch => s.Tone(0.14f, [pitch], Wave.Flute).Pluck(3).Gain(0.28f).At(DanceBeat / 2));
        s.Repeat(8, 2 * DanceBeat, _ => s.Tick(2400, 0.07f).Gain(0.35f).At(DanceBeat));
    }, loudness: 0.9f);
}
