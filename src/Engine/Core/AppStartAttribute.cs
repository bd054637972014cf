using System.Reflection;

namespace Quimbly.Engine;

/// <summary>
/// Marks a static method that runs at every launch, before the first scene. Static state is reset by one beside it, so that
/// a test can relaunch the app. Generic types, which cannot be searched, use <see cref="App.OnEveryStart"/>.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class AppStartAttribute : Attribute
{
    private static readonly Dictionary<Assembly, Action[]> Hooks = [];

    /// <summary>Runs the hooks of the engine, then those of every loaded assembly built on it.</summary>
    internal static void RunAll()
    {
        var engine = typeof(App).Assembly;
        var users = AppDomain.CurrentDomain.GetAssemblies()
            .Where(assembly => assembly != engine && assembly.GetName().Name?.StartsWith("Quimbly", StringComparison.Ordinal) == true);
        foreach (var assembly in users.Prepend(engine))
        {
            if (!Hooks.TryGetValue(assembly, out var hooks)) Hooks[assembly] = hooks = Find(assembly);
            foreach (var hook in hooks) hook();
        }
    }

    private static Action[] Find(Assembly assembly) =>
    [
        .. assembly.GetTypes()
            .Where(type => !type.ContainsGenericParameters)
            .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            .Where(method => method.IsDefined(typeof(AppStartAttribute)))
            .Select(method => method.CreateDelegate<Action>()),
    ];
}
