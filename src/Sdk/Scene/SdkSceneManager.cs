/*
 * Runs scene changes as routines on this component, while a SceneTrail does the work and holds the
 * names that the properties read. INSTANCE is null until OnCreate, so callers must not come
 * earlier.
 */
namespace Vardun;

/// <summary>Changes scene by name, and remembers the one before.</summary>
public sealed class SdkSceneManager : Component
{
    public static SdkSceneManager? INSTANCE;

    private readonly SceneTrail _trail = new("Splash");

    public string oldScene => _trail.Previous;

    public string currentScene => _trail.Current;

    public bool isChangeScene => _trail.IsChanging;

    public void ChangeScene(string scene) => StartRoutine(_trail.GoTo(scene));

    public void BackScene() => StartRoutine(_trail.GoBack());

    public void ReloadScene() => StartRoutine(_trail.Reload());

    protected override void OnCreate() => INSTANCE = this;

    [AppStart]
    private static void Reset() => INSTANCE = null;
}
