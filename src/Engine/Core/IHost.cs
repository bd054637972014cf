namespace Quimbly.Engine;

/// <summary>What the engine needs from the machine: a desktop window answers it, and so does the windowless test host.</summary>
public interface IHost
{
    /// <summary>Where preferences, logs and overrides live.</summary>
    string DataFolder { get; }

    bool IsMobile { get; }

    int RandomSeed { get; }

    DateTimeOffset UtcNow { get; }

    IHaptics Haptics { get; }

    IAccelerometer Accelerometer { get; }

    /// <summary>Called from any thread.</summary>
    void WriteLog(LogLevel level, string message);
}

public interface IHaptics
{
    void Init();

    void Vibrate(int milliseconds);

    void VibrateStandard();

    void ImpactMedium();
}

public interface IAccelerometer
{
    Vector3 Acceleration { get; }
}
