using Quimbly.Desktop;

namespace Quimbly.Lab;

/// <summary>What one frame cost, in milliseconds and in bytes allocated, and what was going on in it.</summary>
/// <param name="StepsLeft">Tells a level's steps apart; null outside a level.</param>
internal readonly record struct Sample(double Total, double Logic, long Bytes, int? StepsLeft, bool Dragging, bool Tapped, bool InAd);

/// <summary>Runs a test app's frames in a real window and measures each. What the player does between frames is not counted.</summary>
internal sealed class Meter : IDisposable
{
    private readonly GameWindow _window = new("Quimbly Clinic", (540, 960)) { Paced = false, FixedStep = TestApp.FrameSeconds };
    private readonly List<Sample> _samples = [];

    public bool UsesGl => _window.UsesGl;

    /// <summary>Only one frame in so many goes through the window and is measured; the others run undrawn.</summary>
    public int Stride { get; set; } = 1;

    public void Attach(TestApp app) => app.RunFrame = Frame;

    public Sample[] Record(Action play)
    {
        _samples.Clear();
        play();
        return [.. _samples];
    }

    public void Dispose() => _window.Dispose();

    private void Frame(float seconds)
    {
        if (Time.Frame % Stride != 0)
        {
            App.Step(seconds);
            return;
        }

        var before = GC.GetAllocatedBytesForCurrentThread();
        var timing = _window.Frame() ?? throw new InvalidOperationException("The window was minimised.");
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        var stepsLeft = CharacterManager.Existing?.GetCharacterObjectCurrent()?.GetListQuestChar.Count;
        _samples.Add(new(
            timing.Total.TotalMilliseconds, timing.Update.TotalMilliseconds, bytes, stepsLeft, Pointer.IsHeld, Pointer.WentUp, Time.Held));
    }
}
