namespace Vardun;

/// <summary>Changes scene by name, and remembers the one before.</summary>
public sealed class SdkSceneManager : Component
{
    private const string FirstScene = "Splash";

    public static SdkSceneManager? INSTANCE;

    public string oldScene = FirstScene;
    public string currentScene = FirstScene;
    public bool isChangeScene;

    public void ChangeScene(string scene)
    {
        isChangeScene = true;
        (oldScene, currentScene) = (currentScene, scene);
        StartRoutine(Load(scene));
    }

    public void BackScene()
    {
        if (oldScene == currentScene) oldScene = FirstScene;
        ChangeScene(oldScene);
    }

    public void ReloadScene() => StartRoutine(Load(currentScene));

    protected override void OnCreate() => INSTANCE = this;

    private IEnumerator<Wait> Load(string scene)
    {
        var load = Scene.LoadAsync(scene);
        while (!load.IsDone || load.Progress < 1) yield return Wait.FixedStep;
        isChangeScene = false;
    }

    [AppStart]
    private static void Reset() => INSTANCE = null;
}
