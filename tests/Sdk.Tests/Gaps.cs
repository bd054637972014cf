namespace Quimbly.Sdk.Tests;

internal static class Gaps
{
    /// <summary>Asserts the gaps between successive times, each to within a tenth of a second.</summary>
    public static void Equal(float[] expected, IEnumerable<float> times)
    {
        var list = times.ToList();
        var gaps = list.Zip(list.Skip(1), (before, after) => after - before);
        Assert.Equal(expected, gaps, (wanted, actual) => MathF.Abs(wanted - actual) < 0.1f);
    }
}
