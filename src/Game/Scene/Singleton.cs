namespace Quimbly.Game;

/// <summary>A manager of which the scene holds one. The first to register stays; a later one removes its own object.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    private static readonly Lock lockObject = new();
    private static T? _instance;

    /// <summary>The registered manager, else the first in the scene, else a new one with none of its fields set.</summary>
    public static T Instance
    {
        get
        {
            lock (lockObject) return _instance = Existing ?? Scene.Find<T>() ?? new SceneObject(typeof(T).Name).Add<T>();
        }
    }

    /// <summary>The registered manager, or null: for clean-up, which must not bring a new one to life.</summary>
    public static T? Existing => _instance.OrNone();

    protected override void OnCreate()
    {
        if (Existing is { } registered && registered != this) Object.Destroy();
        else _instance = (T)this;
    }
}

/// <summary>A data asset of which the app has one: the first among its resources, else an empty one.</summary>
public abstract class ScriptableSingleton<T> where T : ScriptableSingleton<T>, new()
{
    private static T? instance;

    static ScriptableSingleton() => App.OnEveryStart(() => instance = null);

    public static T Instance => instance ??= Resources.LoadAll<T>().FirstOrDefault() ?? new T();
}
