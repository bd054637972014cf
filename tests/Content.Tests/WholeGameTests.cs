/*
 * Lets a Monkey seeded with 7 play six minutes and requires a win.
 */
namespace Quimbly.Content.Tests;

public class WholeGameTests
{
    [Fact]
    public void ARestlessChildFindsNoDeadEnd()
    {
        using var monkey = new Monkey(seed: 7);
        monkey.Run(minutes: 6);
        Assert.True(monkey.Wins > 0);
    }
}
