/*
 * Keeps the live scene in static lists: root transforms, running components, objects waiting to be
 * destroyed and queued scene loads. LoadAsync only queues a load; FinishLoads later opens it,
 * which destroys the old roots and builds the new ones. Components come in through Enlist, get
 * their Start hook from RunStarts and further hooks from Run. Doom queues an object, and
 * DestroyDoomed empties that queue.
 */
namespace Quimbly.Engine;

/// <summary>A scene of the app: a name, and a function that creates its root objects.</summary>
public sealed record SceneDefinition(string Name, Action Build);

/// <summary>A change of scene under way. The old scene gives way at the start of the next frame.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(SceneDefinition scene) => Scene = scene;

    public bool IsDone { get; internal set; }

    public float Progress => IsDone ? 1 : 0;

    internal SceneDefinition Scene { get; }
}

/// <summary>The objects that exist now.</summary>
public static class Scene
{
    private static readonly List<Component> Running = [];
    private static readonly Queue<SceneObject> Doomed = [];
    private static readonly Queue<SceneLoad> Loads = [];

    public static string Name { get; private set; } = "";

    public static IReadOnlyList<Transform> Roots => RootList;

    internal static List<Transform> RootList { get; } = [];

    /// <summary>The first component of a class or interface on an active object.</summary>
    public static T? Find<T>() where T : class => FindAll<T>().FirstOrDefault();

    /// <summary>
    /// Evaluated lazily over the live root list, so adding or removing a root while enumerating
    /// throws; copy the result first if the loop may do that.
    /// </summary>
    public static IEnumerable<T> FindAll<T>(bool includeInactive = false) where T : class =>
        RootList.SelectMany(root => root.Object.GetAllInChildren<T>(includeInactive));

    /// <summary>The first active object of that name.</summary>
    public static SceneObject? Find(string name) =>
        RootList.SelectMany(root => root.Object.Tree()).FirstOrDefault(node => node.Name == name);

    public static SceneLoad LoadAsync(int buildIndex) => Enqueue(App.Definition.Scenes[buildIndex]);

    public static SceneLoad LoadAsync(string name) =>
        Enqueue(App.Definition.Scenes.FirstOrDefault(scene => scene.Name == name)
            ?? throw new ArgumentException($"No scene is named \"{name}\"."));

    internal static void Open(SceneDefinition scene)
    {
        // Destroy only queues, so RootList does not change under this loop; the call after it does
        // the removal, before the new scene is built.
        foreach (var root in RootList)
            if (!root.Object.SurvivesSceneChange) root.Object.Destroy();
        DestroyDoomed();
        // Set after the destruction, so hooks that run during it still read the old scene's name.
        Name = scene.Name;
        Template.BuildTogether(scene.Build);
    }

    internal static void FinishLoads()
    {
        while (Loads.TryDequeue(out var load))
        {
            App.Guard(Open, load.Scene);
            load.IsDone = true;
        }
    }

    internal static void Enlist(Component component)
    {
        // The flag keeps a component from being listed twice, which would run its hooks twice per
        // pass.
        if (component.Listed) return;
        component.Listed = true;
        Running.Add(component);
    }

    internal static void RunStarts()
    {
        // The predicate also stores its result: a component that has stopped running loses its
        // flag with its place, so Enlist can accept it again.
        Running.RemoveAll(static component => !(component.Listed = component.IsRunning));
        // Indexed with a live count, so components enlisted by a Start hook are started in this
        // same pass.
        for (var i = 0; i < Running.Count; i++)
        {
            if (Running[i] is not { Started: false, IsRunning: true } component) continue;
            component.Started = true;
            component.Run(Hook.Start);
        }
    }

    internal static void Run(Hook hook, bool flag = false)
    {
        // These three hooks wait until Start has run; other hooks also reach components not yet
        // started.
        var needsStart = hook is Hook.FixedUpdate or Hook.Update or Hook.LateUpdate;
        for (var i = 0; i < Running.Count; i++)
            if (Running[i] is { IsRunning: true } component && (component.Started || !needsStart)) component.Run(hook, flag);
    }

    internal static void Doom(SceneObject node) => Doomed.Enqueue(node);

    internal static void DestroyDoomed()
    {
        while (Doomed.TryDequeue(out var node)) node.DestroyNow();
    }

    /// <summary>Destroys everything, also what a destruction hook creates on the way.</summary>
    internal static void Close()
    {
        while (RootList.Count > 0) RootList[^1].Object.DestroyNow();
        Running.Clear();
        Doomed.Clear();
        Loads.Clear();
    }

    private static SceneLoad Enqueue(SceneDefinition scene)
    {
        var load = new SceneLoad(scene);
        Loads.Enqueue(load);
        return load;
    }
}
