using System.Runtime.CompilerServices;

namespace Quimbly.Sdk.Tests;

internal static class RealTime
{
    /// <summary>Runs frames of no length until another thread or process has done its part, so the app's clock stays exact.</summary>
    public static void Await(this TestApp app, Func<bool> done, [CallerArgumentExpression(nameof(done))] string what = "")
    {
        for (var giveUp = Environment.TickCount64 + 60_000; !done(); Thread.Sleep(1))
        {
            if (Environment.TickCount64 > giveUp) throw new TimeoutException($"It never came true: {what}");
            app.StepSeconds(0);
        }
    }
}
