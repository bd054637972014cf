namespace Quimbly.Desktop.Tests;

public sealed class LogFileTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("quimbly-");
    private readonly StringWriter _terminal = new() { NewLine = "\n" };

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void The_log_stays_bounded_and_only_new_errors_reach_the_terminal()
    {
        using (var log = new LogFile(_folder.FullName, _terminal, limit: 1000))
        {
            log.Write(LogLevel.Warning, new string('x', 5000));
            for (var i = 0; i < 200; i++) log.Write(LogLevel.Error, "again");
            log.Write(LogLevel.Info, "newest");
        }

        Assert.InRange(_folder.GetFiles().Sum(file => file.Length), 900, 2000);
        Assert.EndsWith("Info: newest\n", File.ReadAllText(Path.Combine(_folder.FullName, LogFile.FileName)));
        Assert.Equal("again\n", _terminal.ToString());
    }

    [Fact]
    public void Errors_still_reach_the_terminal_when_the_folder_cannot_be_made()
    {
        var obstacle = Path.Combine(_folder.FullName, "file");
        File.WriteAllText(obstacle, "");
        using var log = new LogFile(Path.Combine(obstacle, "data"), _terminal);

        log.Write(LogLevel.Info, "lost");
        log.Write(LogLevel.Error, "seen");

        Assert.Equal("seen\n", _terminal.ToString());
    }
}
