namespace Quimbly.Desktop.Tests;

public sealed class FolderClaimTests : IDisposable
{
    /// <summary>Names the folder that the probe app, started with it, holds until it is killed.</summary>
    public const string HoldVariable = "QUIMBLY_PROBE_HOLDS";

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("quimbly-claim-");

    /// <summary>Gives up after a minute, so that a test that failed before its kill leaves nothing running.</summary>
    public static int HoldUntilKilled(string folder)
    {
        using var claim = FolderClaim.Take(folder);
        Console.WriteLine(claim is null ? "refused" : "held");
        Thread.Sleep(TimeSpan.FromMinutes(1));
        return 0;
    }

    [Fact]
    public async Task A_folder_is_held_by_one_process_and_let_go_of_when_that_is_killed()
    {
        using var holder = RealWindow.StartApp(ProbeApp.Assembly, (HoldVariable, _folder.FullName));
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(30));
        Assert.Equal("held", await holder.StandardOutput.ReadLineAsync(patience.Token));
        var before = RealWindow.Contents(_folder.FullName);

        Assert.Null(FolderClaim.Take(_folder.FullName));
        Assert.Equal(before, RealWindow.Contents(_folder.FullName));

        holder.Kill();
        await holder.WaitForExitAsync(patience.Token);
        using var claim = FolderClaim.Take(_folder.FullName);
        Assert.NotNull(claim);
    }

    [Theory]
    [InlineData("taken/data")]
    [InlineData("data", FolderClaim.FileName)]
    public void Where_no_lock_can_be_made_the_game_goes_on_as_it_did_without_one(string folder, string? inTheLocksPlace = null)
    {
        // A file where the folder should be, or a folder where the lock should be.
        File.WriteAllText(Path.Combine(_folder.FullName, "taken"), "");
        if (inTheLocksPlace is not null) Directory.CreateDirectory(Path.Combine(_folder.FullName, folder, inTheLocksPlace));

        using var claim = FolderClaim.Take(Path.Combine(_folder.FullName, folder));

        Assert.NotNull(claim);
    }

    public void Dispose() => _folder.Delete(recursive: true);
}
