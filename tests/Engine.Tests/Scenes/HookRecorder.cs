/*
 * Each overridden hook hands a short name such as "Late" to Note, which writes it to the list
 * given by the test, so recorders sharing one list show the order between objects.
 */
namespace Quimbly.Engine.Tests;

/// <summary>Writes down its hooks as "object.Hook", and can act on one of them.</summary>
internal sealed class HookRecorder(List<string> calls) : Component
{
    public Dictionary<string, Action> On { get; } = [];

    protected override void OnValidate() => Note("Validate");

    protected override void OnCreate() => Note("Create");

    protected override void OnEnable() => Note("Enable");

    protected override void OnStart() => Note("Start");

    protected override void OnFixedUpdate() => Note("Fixed");

    protected override void OnUpdate() => Note("Update");

    protected override void OnLateUpdate() => Note("Late");

    protected override void OnDisable() => Note("Disable");

    protected override void OnDestroy() => Note("Destroy");

    protected override void OnPause(bool paused) => Note(paused ? "Pause" : "Resume");

    protected override void OnQuit() => Note("Quit");

    private void Note(string hook)
    {
        // Written before the action runs, so the entry is there even when the action throws or
        // destroys the object.
        calls.Add($"{Object.Name}.{hook}");
        On.GetValueOrDefault(hook)?.Invoke();
    }
}
