namespace VardunCommon;

/// <summary>A component whose newest copy is its instance. With none alive, one is made on demand.</summary>
public class BaseInstance<T> : Component where T : BaseInstance<T>, new()
{
    private static T? _instance;

    static BaseInstance() => App.OnEveryStart(() => _instance = null);

    public static T INSTANCE => _instance = _instance.OrNone() ?? new SceneObject(typeof(T).Name).Add<T>();

    protected override void OnCreate() => _instance = (T)this;
}
