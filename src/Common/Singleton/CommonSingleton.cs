namespace VardunCommon;

/// <summary>A component that is found in the scene or made on first use. Once it has been destroyed, there is no other this run.</summary>
public abstract class CommonSingleton<T> : Component where T : CommonSingleton<T>, new()
{
    private static readonly Lock _lock = new();
    private static T? _instance;
    private static bool applicationIsQuitting;

    static CommonSingleton() => App.OnEveryStart(() => (_instance, applicationIsQuitting) = (null, false));

    public static T? Instance
    {
        get
        {
            if (applicationIsQuitting) return null;
            lock (_lock)
            {
                _instance = _instance.OrNone() ?? Scene.Find<T>();
                if (_instance is not null) return _instance;
                _instance = new SceneObject("(Singleton) " + typeof(T).FullName) { SurvivesSceneChange = true }.Add<T>();
                _instance.Init();
                return _instance;
            }
        }
    }

    /// <summary>Runs on an instance that was made on first use, not on one that was found.</summary>
    public abstract void Init();

    protected override void OnDestroy() => applicationIsQuitting = true;
}
