/*
 * Renders every clip that Sounds exposes as a public property, and the voice of each character
 * type, and checks loudness, finite samples and the loop seam.
 */
namespace Quimbly.Content.Tests;

public sealed class SoundsTests
{
    [Fact]
    public void Every_sound_is_audible_unclipped_and_without_a_click_where_its_end_meets_its_start()
    {
        var clips = typeof(Sounds).GetProperties().Select(property => property.GetValue(null)).OfType<AudioClip>()
            .Concat(Enum.GetValues<CharacterType>().Select(Sounds.Voice));

        Assert.All(clips, clip =>
        {
            var samples = clip.Render();
            Assert.InRange(samples.Max(MathF.Abs), 0.05f, 0.7f);
            Assert.True(samples.All(float.IsFinite));

            // The jump from the last sample to the first may exceed the steepest step within 200
            // samples of either end by a tenth at most.
            var steepestNearby = MathF.Max(Steepest(samples[..200]), Steepest(samples[^200..]));
            Assert.InRange(MathF.Abs(samples[0] - samples[^1]), 0, steepestNearby * 1.1f + 1e-4f);
        });

        static float Steepest(float[] samples) => samples.Zip(samples[1..], (a, b) => MathF.Abs(a - b)).Max();
    }
}
