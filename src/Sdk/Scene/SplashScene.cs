namespace Vardun;

/// <summary>Starts the SDK, and loads the game scene once the splash has been up for long enough.</summary>
public sealed class SplashScene : Component
{
    private const int GameSceneIndex = 1;

    internal float timeLoading = 3;
    private bool _loadingComplete;
    private bool _initComplete;

    protected override void OnStart()
    {
        StartRoutine(DelayToLoading());
        GameInit();
    }

    protected override void OnUpdate()
    {
        if (!_loadingComplete || !_initComplete) return;
        _loadingComplete = _initComplete = false;
        Scene.LoadAsync(GameSceneIndex);
    }

    private void GameInit()
    {
        VardunSdk.InitOnStartup();
        _initComplete = true;
    }

    private IEnumerator<Wait> DelayToLoading()
    {
        yield return Wait.Seconds(timeLoading);
        _loadingComplete = true;
    }
}
