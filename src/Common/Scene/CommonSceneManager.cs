/*
 * Starts the routines of a SceneTrail, which holds the scene names and the changing flag that the
 * properties report.
 */
namespace VardunCommon;

/// <summary>Changes scene by name, remembers the one before, and outlives them all.</summary>
public sealed class CommonSceneManager : BaseInstance<CommonSceneManager>
{
    private readonly SceneTrail _trail = new("Splash");

    public string oldScene => _trail.Previous;

    public string currentScene => _trail.Current;

    public bool isChangeScene => _trail.IsChanging;

    public void ChangeScene(string scene) => StartRoutine(_trail.GoTo(scene));

    public void BackScene() => StartRoutine(_trail.GoBack());

    public void ReloadScene() => StartRoutine(_trail.Reload());

    protected override void OnCreate()
    {
        // The base records this copy as INSTANCE; without the call, INSTANCE would not know of a
        // manager created elsewhere and would make a second.
        base.OnCreate();
        Object.SurvivesSceneChange = true;
    }
}
