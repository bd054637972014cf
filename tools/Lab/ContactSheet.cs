namespace Quimbly.Lab;

/// <summary>Lays out the frames of a level as the pointer-only player played it.</summary>
internal static class ContactSheet
{
    /// <summary>The stage down to the banner strip.</summary>
    private const int CellHeight = Recording.Height * 1790 / Stage.PixelHeight;

    /// <summary>A column for each step and one for the win. False when the level was not won.</summary>
    public static bool Write(Level level, RewardChoice rewards = RewardChoice.Unlock)
    {
        using var recording = new Recording(level, rewards);
        using var sheet = new Sheet(recording.Steps.Length + 1, 3, Recording.Width, CellHeight);
        for (var step = 0; step <= recording.Steps.Length && recording.Of(step) is { Length: > 0 } shots; step++)
        {
            (string, Recording.Shot)[] cells = step < recording.Steps.Length
                ? [(Caption(step, shots), At(shots, 0.85f)), ("middle", Middle(shots)), ("end", shots[^1])]
                : [("win", At(shots, 1.3f)), ("dance", At(shots, 3.45f)), ("completed", shots[^1])];
            foreach (var (row, (caption, shot)) in cells.Index()) sheet.Put(step, row, caption, shot.Draw);
        }

        sheet.Save($"level-{level.Number:00}{(rewards == RewardChoice.Skip ? "-skipped" : "")}");
        return recording.Won;

        string Caption(int step, Recording.Shot[] shots) =>
            $"{step + 1}. {recording.Steps[step].GetItemType}, {shots[^1].Time - shots[0].Time:0.0} s";
    }

    /// <summary>Twelve frames of one step (counted from 1), spread evenly from the first touch on.</summary>
    public static bool Film(Level level, int step)
    {
        const int columns = 6, frames = 12;
        using var recording = new Recording(level);
        var all = recording.Of(step - 1);
        var shots = all[Math.Max(0, Array.FindIndex(all, shot => shot.Effort > Effort.None))..];
        if (shots.Length == 0) return false;

        using var sheet = new Sheet(columns, frames / columns, Recording.Width, CellHeight);
        for (var i = 0; i < frames; i++)
        {
            var shot = shots[i * (shots.Length - 1) / (frames - 1)];
            sheet.Put(i % columns, i / columns, $"{shot.Time - all[0].Time:0.00} s", shot.Draw);
        }

        sheet.Save($"level-{level.Number:00}-step-{step}");
        return recording.Won;
    }

    private static Recording.Shot At(Recording.Shot[] shots, float seconds) => shots.Last(shot => shot.Time <= shots[0].Time + seconds);

    /// <summary>The middle of the longest stretch of the greatest effort.</summary>
    private static Recording.Shot Middle(Recording.Shot[] shots)
    {
        var (middle, longest, run) = (shots.Length * 3 / 5, 0, 0);
        var most = shots.Max(shot => shot.Effort);
        for (var i = 0; i < shots.Length; i++)
        {
            run = most > Effort.None && shots[i].Effort == most ? run + 1 : 0;
            if (run > longest) (middle, longest) = (i - run / 2, run);
        }

        return shots[middle];
    }
}
