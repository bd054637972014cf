using System.Runtime.InteropServices;

namespace Quimbly.Desktop;

/// <summary>A desktop machine: it has a data folder and a log file, and nothing that shakes or tilts.</summary>
public sealed class DesktopHost : IHost, IHaptics, IAccelerometer, IDisposable
{
    private readonly LogFile _log;

    /// <param name="dataFolder">By default <c>QUIMBLY_HOME</c>, or else a folder among the user's data.</param>
    public DesktopHost(string? dataFolder = null)
    {
        DataFolder = Path.GetFullPath(dataFolder ?? UsersFolder());
        _log = new LogFile(DataFolder, Console.Error);
    }

    public string DataFolder { get; }

    public bool IsMobile => false;

    public int RandomSeed { get; } = Random.Shared.Next();

    public DateTimeOffset UtcNow => DateTimeOffset.UtcNow;

    public IHaptics Haptics => this;

    public IAccelerometer Accelerometer => this;

    Vector3 IAccelerometer.Acceleration => Vector3.Zero;

    /// <summary>Runs an app in a window until that is closed or the process is told to end, and gives the exit code.</summary>
    public static int Play(AppDefinition app)
    {
        // Before anything opens a file in the folder: a game that finds it taken leaves it as it was.
        var folder = Path.GetFullPath(UsersFolder());
        using var claim = FolderClaim.Take(folder);
        if (claim is null) return AlreadyOpen(folder);
        using var host = new DesktopHost(folder);
        try
        {
            using var window = new GameWindow("Quimbly Clinic");
            using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Close);
            using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Close);
            using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, Close);
            App.Launch(app, host);
            window.Run();
            return 0;

            void Close(PosixSignalContext signal)
            {
                // A second signal is let through, for an app that no longer answers.
                signal.Cancel = !window.IsClosing;
                window.Close();
            }
        }
        catch (Exception exception)
        {
            host.WriteLog(LogLevel.Error, exception is NoWindowException ? exception.Message : exception.ToString());
            return 1;
        }
        finally
        {
            App.Quit();
        }
    }

    public void WriteLog(LogLevel level, string message) => _log.Write(level, message);

    /// <summary>Says so where the player looks, without a word in the folder or its log.</summary>
    private static int AlreadyOpen(string folder)
    {
        const string Title = "Quimbly Clinic is already open";
        var message = $"Quimbly Clinic is already open on this data folder: {folder}\n"
            + "Go back to that window, or close it before starting the game again.";
        Console.Error.WriteLine(message);
        GameWindow.ShowMessage(Title, message);
        return 1;
    }

    public void Dispose() => _log.Dispose();

    void IHaptics.Init() { }

    void IHaptics.Vibrate(int milliseconds) { }

    void IHaptics.VibrateStandard() { }

    void IHaptics.ImpactMedium() { }

    private static string UsersFolder() => Environment.GetEnvironmentVariable("QUIMBLY_HOME") is { Length: > 0 } home
        ? home
        : Path.Combine(
            Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            "QuimblyClinic");
}
