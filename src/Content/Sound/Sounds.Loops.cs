/*
 * Builds the looping clips, each from a length in seconds and a recipe handed to Loop. Recipes lay
 * separate strokes with Repeat, at a fixed interval, or with Scatter, between two times, while
 * Hiss and Drone are given no length of their own. Except in the cry, the count times the interval
 * of a Repeat equals the loop's length, so the rhythm carries on over the join: change the three
 * together. As public static AudioClip properties, the clips are also picked up by Kept, with no
 * list to update.
 */
using static Quimbly.Engine.Synth;

namespace Quimbly.Content;

// What a tool sounds like for as long as it works.
internal static partial class Sounds
{
    public static AudioClip RubLoop { get; } = Loop(1.2f, s =>
    {
        // Even strokes rise and odd ones fall, which makes the back and forth. Each lasts 0.32
        // seconds at a step of 0.3, so it overlaps the next.
        s.Repeat(4, 0.3f, i => (i % 2 == 0 ? s.Swish(0.32f, 500, 1000) : s.Swish(0.32f, 900, 550)).LowPass(2000));
        // At counts from the start of each repeat, so the squeaks come at 0.14 and 0.74 seconds,
        // both within a rising stroke.
        s.Repeat(2, 0.6f, i => s.Tone(0.1f, [850 + 90 * i, 1150 + 90 * i]).Swell().Gain(0.1f).At(0.14f));
    });

    public static AudioClip BrushLoop { get; } = Loop(1.8f, s =>
        s.Repeat(4, 0.45f, i => i % 2 == 0 ? s.Swish(0.46f, 1500, 2700) : s.Swish(0.42f, 2300, 1300).Gain(0.7f)), loudness: 0.4f);

    public static AudioClip ScribbleLoop { get; } = Loop(1.5f, s => s.Scatter(13, 0, 1.5f, () =>
        s.Noise(0.12f).BandPass([s.Between(1500, 2200), s.Between(2200, 3200)], 4).Tremolo(90, 0.5f).Swell(0.3f)), loudness: 0.45f);

    public static AudioClip WrapLoop { get; } = Loop(1.4f, s =>
    {
        s.Repeat(2, 0.7f, i => s.Swish(0.68f, 600, 1500 + 250 * i, 900).Tremolo(38, 0.6f));
        // Falls at 0.6 and 1.3 seconds, as each 0.68-second swish runs out.
        s.Repeat(2, 0.7f, _ => s.Thump(210, 0.08f).Gain(0.25f).At(0.6f));
    }, loudness: 0.5f);

    public static AudioClip PourLoop { get; } = Loop(1.6f, s =>
    {
        s.Repeat(8, 0.2f, _ => s.Bubble(s.Between(210, 310), 0.15f));
        s.Scatter(14, 0, 1.6f, () => s.Bubble(s.Between(600, 1100), 0.05f).Gain(0.25f));
        s.Hiss().BandPass([1100]).Gain(0.1f);
    });

    public static AudioClip WaterLoop { get; } = Loop(2.5f, s =>
    {
        s.Hiss().BandPass([1900], 0.8f).Tremolo(2, 0.15f).Gain(0.25f);
        s.Scatter(90, 0, 2.5f, () => s.Bubble(s.Between(550, 1900), 0.04f).Gain(0.55f));
    }, loudness: 0.5f);

    public static AudioClip StirLoop { get; } = Loop(1.6f, s =>
    {
        // The sweep ends on the 350 it began with, and 1.25 swells a second make two whole ones in
        // 1.6 seconds, so the join has no step.
        s.Hiss().BandPass([350, 800, 350, 750, 350], 5).Tremolo(1.25f, 0.7f).Gain(2);
        s.Scatter(7, 0, 1.6f, () => s.Bubble(s.Between(200, 400), 0.1f).Gain(0.5f));
        s.Repeat(2, 0.8f, i => s.Chime(1500 + 80 * i, 0.12f).Gain(0.25f).At(0.55f));
    });

    public static AudioClip FoamLoop { get; } = Loop(2, s =>
    {
        s.Hiss().BandPass([800], 1).LowPass(1800).Tremolo(13, 0.35f).Gain(0.6f);
        s.Scatter(46, 0, 2, () => s.Bubble(s.Between(1200, 2800), 0.02f).Gain(0.5f));
    }, loudness: 0.5f);

    public static AudioClip SteamLoop { get; } = Loop(2.4f, s =>
    {
        s.Hiss().BandPass([1700, 2600, 1700], 1.2f).Tremolo(1.25f, 0.65f);
        // Shares the hiss's tremolo rate, so both swell together, three times a loop.
        s.Drone([1320, 1400, 1320]).Tremolo(1.25f).Gain(0.06f);
    }, loudness: 0.42f);

    public static AudioClip FlameLoop { get; } = Loop(2.5f, s =>
    {
        s.Hiss().BandPass([260, 420, 300, 480, 260], 1).LowPass(1000).Tremolo(7, 0.3f);
        s.Scatter(15, 0, 2.5f, () => s.Tick(s.Between(1200, 2800), 0.015f).Gain(0.6f));
    });

    public static AudioClip WeldLoop { get; } = Loop(1.5f, s =>
    {
        s.Drone([120], Wave.Reed).BandPass([800], 1).Tremolo(22, 0.5f).Gain(0.5f);
        s.Hiss().BandPass([2800]).Gain(0.15f);
        s.Scatter(44, 0, 1.5f, () => s.Tick(s.Between(1800, 4000), 0.018f));
    }, loudness: 0.5f);

    public static AudioClip SawLoop { get; } = Loop(1.2f, s =>
    {
        s.Repeat(4, 0.3f, i => (i % 2 == 0 ? s.Swish(0.3f, 900, 1700) : s.Swish(0.3f, 1300, 700)).Tremolo(i % 2 == 0 ? 62 : 48));
        // Follows the parity of the strokes above, so the tone climbs and falls with the rasp.
        s.Repeat(4, 0.3f, i => s.Tone(0.3f, i % 2 == 0 ? [150, 200] : [170, 125], Wave.Reed).Swell().Gain(0.2f));
    });

    public static AudioClip GrindLoop { get; } = Loop(1.5f, s =>
    {
        s.Drone([290, 330, 300, 340, 290], Wave.Reed).LowPass(1800).Gain(0.3f);
        s.Hiss().BandPass([1500, 2000, 1500], 3).Tremolo(44, 0.8f);
    }, loudness: 0.5f);

    public static AudioClip VacuumLoop { get; } = Loop(2, s =>
    {
        s.Drone([175, 184, 175], Wave.Reed).LowPass(800).Gain(0.3f);
        // Holds four times the drone above at each point (700 to 175, 736 to 184), so it stays in
        // tune as the motor wavers.
        s.Drone([700, 736, 700]).Gain(0.07f);
        s.Hiss().BandPass([850, 1100, 850], 3);
    }, loudness: 0.5f);

    public static AudioClip DryerLoop { get; } = Loop(2, s =>
    {
        s.Hiss().BandPass([700], 0.6f).LowPass(2200).Tremolo(1, 0.2f);
        s.Drone([262], Wave.Flute, new(6, 0.01f)).Gain(0.13f);
    }, loudness: 0.5f);

    public static AudioClip LaserLoop { get; } = Loop(1, s =>
    {
        s.Drone([660], Wave.Flute, new(12, 0.14f));
        s.Drone([990], vibrato: new(6, 0.03f)).Tremolo(24).Gain(0.4f);
    }, loudness: 0.4f);

    public static AudioClip HumLoop { get; } = Loop(2, s =>
    {
        s.Drone([165], Wave.Flute);
        // Lies 2 Hz above the first drone, so the two beat twice a second, four whole beats in the
        // loop.
        s.Drone([167], Wave.Flute).Gain(0.4f);
        s.Drone([495], vibrato: new(4, 0.01f)).Tremolo(4, 0.7f).Gain(0.25f);
    }, loudness: 0.55f);

    public static AudioClip ClockworkLoop { get; } = Loop(1, s =>
    {
        s.Repeat(4, 0.25f, i => s.Knock(i % 2 == 0 ? 920 : 690, 0.05f));
        s.Repeat(16, 0.0625f, _ => s.Tick(2600, 0.015f).Gain(0.5f));
    });

    public static AudioClip CryLoop { get; } = Loop(2.6f, s =>
    {
        s.Syllable(0.85f, [430, 580, 550, 500, 410], new(8, 0.035f));
        // Three sobs, at 1, 1.24 and 1.48 seconds, each starting 25 Hz lower than the one before.
        // The wail is over by 0.85.
        s.Repeat(3, 0.24f, i => s.Syllable(0.2f, [500 - 25 * i, 560 - 30 * i, 420 - 20 * i]).Gain(0.7f).At(1));
        s.Repeat(2, 0.15f, _ => s.Swish(0.11f, 1400, 2400).Gain(0.15f).At(2));
    });
}
