/*
 * Turns the command line into one run of the lab and its outcome into the exit code. The first
 * argument picks the command, and any level numbers go through LevelsOf, which resolves them
 * before a level is played. Zero means success, and 2 is returned for arguments that match no
 * command or a number that cannot be used.
 */
using Quimbly.Lab;

try
{
    switch (args)
    {
        // Stands before the plain sheet case, which would otherwise take "--skip" for a level
        // number.
        case ["sheet", "--skip", .. var numbers]:
            // Count visits each level, so one that is not won does not stop the later sheets; the
            // exit code is how many failed.
            return LevelsOf(numbers).Count(level => !ContactSheet.Write(level, RewardChoice.Skip));
        case ["sheet", .. var numbers]:
            return LevelsOf(numbers).Count(level => !ContactSheet.Write(level));
        case ["film", var number, var step]:
            return ContactSheet.Film(LevelsOf([number]).Single(), int.Parse(step)) ? 0 : 1;
        case ["tools"]:
            ToolSheet.Write();
            return 0;
        // Matched by position, so both flags are required, in this order; anything else prints the
        // usage.
        case ["monkey", "--seed", var seed, "--minutes", var minutes]:
            return MonkeyRun.Play(int.Parse(seed), float.Parse(minutes)) ? 0 : 1;
        case ["screens"]:
            ScreenSheet.Write();
            return 0;
        case ["bench", "--explain", .. var numbers]:
            return Bench.Run(LevelsOf(numbers), explain: true) ? 0 : 1;
        case ["bench", .. var numbers]:
            return Bench.Run(LevelsOf(numbers)) ? 0 : 1;
        case ["win", .. var numbers]:
            Tour.Windowless(LevelsOf(numbers));
            return 0;
        default:
            Console.Error.WriteLine("""
                usage: ./lab sheet [N...]   play levels and lay out the start, middle and end of each step
                                            (--skip before the numbers turns the reward tools down)
                       ./lab film N STEP    twelve frames of one step
                       ./lab tools          every tool, as it lies in the row
                       ./lab monkey --seed S --minutes M
                                            play like a restless child, and look for dead ends
                       ./lab screens        every screen, popup and ad
                       ./lab win [N...]     win levels one after another, with no window, and tell what the collector did
                       ./lab bench [N...]   play levels in a real window, and hold the costs against their targets
                                            (--explain before the numbers shows what each long frame did)
                """);
            return 2;
    }
}
catch (Exception exception) when (exception is FormatException or KeyNotFoundException)
{
    Console.Error.WriteLine(exception.Message);
    return 2;
}

// No numbers means all levels. Given "3 1 3", it keeps the order and the repeat.
static IReadOnlyList<Level> LevelsOf(string[] numbers) => numbers.Length == 0 ? Level.All : [.. numbers.Select(int.Parse).Select(Numbered)];

static Level Numbered(int number) =>
    Level.All.FirstOrDefault(level => level.Number == number) ?? throw new KeyNotFoundException($"There is no level {number}.");
