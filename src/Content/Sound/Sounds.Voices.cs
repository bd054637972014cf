/*
 * Synthesises a muttered phrase for each character listed in the table and hands it out through
 * Voice. Mutter turns one row of pitch, wave, timing and semitone steps into a looping clip. The
 * clips sit in a private dictionary and are made with kept set to false, so Kept, which looks at
 * public properties, does not gather them.
 */
namespace Quimbly.Content;

// Each patient mutters a phrase of its own, with a pause after it. Only mazes play them, each a few, so they are not kept.
internal static partial class Sounds
{
    /// <summary>
    /// A character listed twice makes the dictionary's constructor throw, which would fail the
    /// initialisation of the whole Sounds class.
    /// </summary>
    private static readonly Dictionary<CharacterType, AudioClip> Voices = new(
    [
        Mutter(CharacterType.Pomble, 620, Wave.Flute, 0.13f, bend: 5, [0, 0, 4, 2]),
        Mutter(CharacterType.Tuskle, 170, Wave.Reed, 0.28f, bend: 3, [0, 2, -2], new(22, 0.04f)),
        Mutter(CharacterType.Brambo, 140, Wave.Hollow, 0.36f, bend: -3, [4, 0, 2], new(5, 0.02f)),
        Mutter(CharacterType.Rivet, 440, Wave.Hollow, 0.1f, bend: 0, [0, 7, 0, 12, 5, 7]),
        Mutter(CharacterType.Hootle, 400, Wave.Sine, 0.32f, bend: -1.5f, [3, 0, 0]),
        Mutter(CharacterType.Wobbin, 520, Wave.Sine, 0.24f, bend: 4, [0, 6, -2, 8], new(14, 0.12f)),
        Mutter(CharacterType.Inkle, 300, Wave.Sine, 0.09f, bend: 12, [0, 3, -1, 5, 2, 7]),
        Mutter(CharacterType.Pixby, 780, Wave.Hollow, 0.075f, bend: 0, [0, 5, 2, 9, 9, 4, 0], new(50, 0.03f)),
        Mutter(CharacterType.Boolie, 350, Wave.Sine, 0.62f, bend: 5, [0, -3], new(5, 0.04f)),
        Mutter(CharacterType.Flitter, 1500, Wave.Sine, 0.07f, bend: -6, [0, 2, 0, 4, 4]),
        Mutter(CharacterType.Mudge, 230, Wave.Reed, 0.15f, bend: 7, [0, 0, 5], new(42, 0.14f)),
        Mutter(CharacterType.Snaggle, 185, Wave.Reed, 0.17f, bend: -5, [2, 0, 2, -3], new(30, 0.08f)),
        Mutter(CharacterType.Voltz, 290, Wave.Reed, 0.11f, bend: 1, [0, 2, 4, 6, -2], new(70, 0.1f)),
        Mutter(CharacterType.Crockle, 1050, Wave.Sine, 0.27f, bend: 3, [0, 4, 0], new(9, 0.015f)),
        Mutter(CharacterType.Sprig, 700, Wave.Flute, 0.1f, bend: 2, [0, 2, 4, 7, 9]),
        Mutter(CharacterType.Cindra, 260, Wave.Reed, 0.4f, bend: 6, [0, -4], new(17, 0.06f)),
        Mutter(CharacterType.Twirl, 760, Wave.Flute, 0.16f, bend: -2, [7, 5, 2, 0], new(16, 0.05f)),
        Mutter(CharacterType.Dumpling, 280, Wave.Flute, 0.25f, bend: 2, [0, 3, 0, -2]),
        Mutter(CharacterType.Puddle, 540, Wave.Reed, 0.14f, bend: -4, [0, 0, 2]),
        Mutter(CharacterType.Crumb, 470, Wave.Flute, 0.18f, bend: 8, [4, 0, 4, 7], new(7, 0.03f)),
    ]);

    /// <summary>
    /// Throws KeyNotFoundException for a character without a row in the table.
    /// </summary>
    public static AudioClip Voice(CharacterType character) => Voices[character];

    /// <summary>The phrase, then the same backwards and softer. <paramref name="bend"/> and the phrase are in semitones.</summary>
    private static KeyValuePair<CharacterType, AudioClip> Mutter(
        CharacterType character, float pitch, Wave wave, float syllable, float bend, int[] phrase, Vibrato vibrato = default)
    {
        const float Pause = 2.2f;
        // Half the loop is one phrase and its pause: for Pomble 4 × 0.13 + 2.2 = 2.72 seconds, so
        // the clip lasts 5.44.
        var half = phrase.Length * syllable + Pause;
        return new(character, Synth.Loop(2 * half, s =>
        {
            s.Repeat(phrase.Length, syllable, i => Say(s, phrase[i]));
            // The index from the end reverses the phrase, so 0, 0, 4, 2 returns as 2, 4, 0, 0,
            // starting one half later.
            s.Repeat(phrase.Length, syllable, i => Say(s, phrase[^(i + 1)]).Gain(0.7f).At(half));
        }, loudness: 0.5f, kept: false, name: $"Voice of {character}"));

        // Glides from the step to the full bend and settles at 0.7 of it. Using 0.92 of the
        // syllable leaves a small gap before the next.
        SynthLayer Say(Synth s, float step) =>
            s.Tone(syllable * 0.92f, [Raised(step), Raised(step + bend), Raised(step + bend * 0.7f)], wave, vibrato)
                .LowPass(1200, 2800, 1400).Swell(0.3f);

        // Twelve semitones double the pitch: Inkle's bend of 12 takes 300 to 600.
        float Raised(float semitones) => pitch * MathF.Pow(2, semitones / 12);
    }
}
