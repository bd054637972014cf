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

    /// <summary>Runs the hooks of every assembly of ours, after those of the assemblies it is built on, loaded yet or not.</summary>
    internal static void RunAll()
    {
        var done = new HashSet<Assembly>();
        Run(typeof(App).Assembly);
        foreach (var assembly in AppDomain.CurrentDomain.GetAssemblies())
            if (IsOurs(assembly.GetName())) Run(assembly);

        void Run(Assembly assembly)
        {
            if (!done.Add(assembly)) return;
            foreach (var reference in assembly.GetReferencedAssemblies().Where(IsOurs)) Run(Assembly.Load(reference));
            if (!Hooks.TryGetValue(assembly, out var hooks)) Hooks[assembly] = hooks = Find(assembly);
            foreach (var hook in hooks) hook();
        }
    }

    private static bool IsOurs(AssemblyName assembly) => assembly.Name?.StartsWith("Quimbly", StringComparison.Ordinal) == true;

    private static Action[] Find(Assembly assembly) =>
    [
        .. assembly.GetTypes()
            .Where(type => !type.ContainsGenericParameters)
            .SelectMany(type =>
                type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            .Where(method => method.IsDefined(typeof(AppStartAttribute)))
            .Select(method => method.CreateDelegate<Action>()),
    ];
}
