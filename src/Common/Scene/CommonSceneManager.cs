namespace VardunCommon;

/// <summary>Changes scene by name, remembers the one before, and outlives them all.</summary>
public sealed class CommonSceneManager : BaseInstance<CommonSceneManager>
{
    private const string FirstScene = "Splash";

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

    protected override void OnCreate()
    {
        base.OnCreate();
        Object.SurvivesSceneChange = true;
    }

    private IEnumerator<Wait> Load(string scene)
    {
        var load = Scene.LoadAsync(scene);
        while (!load.IsDone || load.Progress < 1) yield return Wait.FixedStep;
        isChangeScene = false;
    }
}
