using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quimbly.Desktop;

/// <summary>Compiles the game's methods on a spare core during the splash, so that no frame stops for one on its first call.</summary>
internal static class Precompiler
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.Instance;

    /// <summary>The game's own, the services it calls and the physics that it steps.</summary>
    private static readonly Type[] InAssemblies =
    [
        typeof(App), typeof(Game.GameManager), typeof(Content.Clinic), typeof(Vardun.VardunSdk), typeof(Services.LocalServices),
        typeof(nkast.Aether.Physics2D.Dynamics.World),
    ];

    public static void Start() => new Thread(() =>
    {
        foreach (var type in InAssemblies) Compile(type.Assembly);
    })
    { IsBackground = true, Name = nameof(Precompiler) }.Start();

    private static void Compile(Assembly assembly)
    {
        foreach (var type in assembly.GetTypes())
            foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
                if (!method.ContainsGenericParameters && method.GetMethodBody() is not null)
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }
}
