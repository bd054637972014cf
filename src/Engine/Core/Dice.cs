namespace Quimbly.Engine;

/// <summary>The app's random source, seeded by the host.</summary>
public static class Dice
{
    private static Random _random = new();

    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => _random.Next(min, max);

    public static float Range(float min, float max) => min + _random.NextSingle() * (max - min);

    [AppStart]
    private static void Reset() => _random = new Random(App.Host.RandomSeed);
}
