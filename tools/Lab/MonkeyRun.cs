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
            monkey.Host.SavePng($"artifacts/sheets/monkey-{seed}.png");
            return false;
        }
    }
}
