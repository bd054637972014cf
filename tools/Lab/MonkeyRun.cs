namespace Quimbly.Lab;

internal static class MonkeyRun
{
    /// <summary>Lets the monkey loose for some game minutes. A failure prints its seed and leaves a picture of the moment.</summary>
    public static bool Play(int seed, float minutes)
    {
        using var monkey = new Monkey(seed);
        try
        {
            monkey.Run(minutes);
            Console.WriteLine($"seed {seed}: {minutes} minutes, {monkey.Wins} levels won, nothing found");
            return true;
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine($"seed {seed} FAILED {monkey.Story}\n{exception.Message}");
            using var sheet = new Sheet(1, 1, 540, 960);
            sheet.Put(0, 0, $"seed {seed}", canvas => SceneRenderer.Draw(canvas, 540, 960));
            sheet.Save($"monkey-{seed}");
            return false;
        }
    }
}
