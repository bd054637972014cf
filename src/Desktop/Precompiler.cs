using System.Diagnostics;
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Runtime.CompilerServices;

namespace Quimbly.Desktop;

/// <summary>Compiles the game's methods on a spare core during the splash, so that no frame stops for one on its first call.</summary>
/// <remarks>
/// Besides the methods that the game declares, it compiles the shared form of its generic ones, and what its code uses of each
/// instantiation that it names, such as a list of one of its own structs: those are compiled apart from the rest, each on its
/// first call.
/// </remarks>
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

    private static readonly TaskCompletionSource<TimeSpan> Done = new();

    /// <summary>How long it took, which should be less than the splash lasts.</summary>
    public static Task<TimeSpan> Finished => Done.Task;

    public static void Start() => new Thread(() => Done.TrySetResult(Run(InAssemblies.Select(type => type.Assembly))))
    {
        IsBackground = true,
        Name = nameof(Precompiler),
    }.Start();

    /// <summary>Compiles what the assemblies hold and name, and tidies what that left behind. Throws nothing.</summary>
    /// <returns>How long it took.</returns>
    internal static TimeSpan Run(IEnumerable<Assembly> assemblies)
    {
        var start = Stopwatch.GetTimestamp();
        try
        {
            foreach (var assembly in assemblies)
                if (Resolve(assembly.GetTypes) is { } types) Compile(types);
            foreach (var assembly in assemblies) CompileNamed(assembly);
        }
        catch (Exception exception)
        {
            App.Post(() => Log.Warning($"Compiling ahead stopped early: {exception}"));
        }

        // What reflection left goes while the splash still shows, with what starting up left.
        Collector.StartedUp();
        return Stopwatch.GetElapsedTime(start);
    }

    private static void Compile(Type[] types)
    {
        foreach (var type in types)
            if (Shared(type) is { } shared)
                foreach (var method in Methods(shared))
                    Compile(method is MethodInfo { IsGenericMethodDefinition: true } generic ? Shared(generic) : method);
    }

    /// <summary>
    /// The generic types and methods that the assembly's code instantiates, from whichever assembly they come. Of a type, only
    /// what the code calls, the constructors and what is not public, which the rest calls: most of a list's or a map's members
    /// go unused, and each instantiation over a struct has code of its own.
    /// </summary>
    private static unsafe void CompileNamed(Assembly assembly)
    {
        if (!assembly.TryGetRawMetadata(out var blob, out var length)) return;
        var (metadata, module) = (new MetadataReader(blob, length), assembly.ManifestModule);
        for (var row = 1; row <= metadata.GetTableRowCount(TableIndex.TypeSpec); row++)
            if (Resolve(() => module.ResolveType(MetadataTokens.GetToken(MetadataTokens.TypeSpecificationHandle(row)))) is
                { IsConstructedGenericType: true, ContainsGenericParameters: false } type)
                foreach (var method in Methods(type))
                    if (!method.IsPublic || method.IsConstructor) Compile(method);
        foreach (var called in metadata.MemberReferences)
            if (metadata.GetMemberReference(called) is { Parent.Kind: HandleKind.TypeSpecification } reference
                && reference.GetKind() == MemberReferenceKind.Method)
                Compile(Resolve(() => module.ResolveMethod(MetadataTokens.GetToken(called))));
        for (var row = 1; row <= metadata.GetTableRowCount(TableIndex.MethodSpec); row++)
            if (Resolve(() => module.ResolveMethod(MetadataTokens.GetToken(MetadataTokens.MethodSpecificationHandle(row)))) is
                { ContainsGenericParameters: false } method)
                Compile(method);
    }

    private static MethodBase[] Methods(Type type) =>
        Resolve(() => (MethodBase[])[.. type.GetMethods(Declared), .. type.GetConstructors(Declared)]) ?? [];

    /// <summary>The type as the code for all its reference-type instantiations sees it; null when that cannot be made.</summary>
    private static Type? Shared(Type type) =>
        !type.IsGenericTypeDefinition ? type : Resolve(() => type.MakeGenericType(StandIns(type.GetGenericArguments())));

    private static MethodBase? Shared(MethodInfo method) =>
        Resolve(() => method.MakeGenericMethod(StandIns(method.GetGenericArguments())));

    /// <summary>A class for each parameter: its base class if it names one. A parameter that wants a struct gets none.</summary>
    private static Type[] StandIns(Type[] parameters) =>
        [
            .. parameters.Select(parameter =>
                parameter.GenericParameterAttributes.HasFlag(GenericParameterAttributes.NotNullableValueTypeConstraint)
                    ? throw new ArgumentException("A struct is wanted.")
                    : parameter.GetGenericParameterConstraints().FirstOrDefault(constraint => constraint.IsClass) ?? typeof(object)),
        ];

    private static void Compile(MethodBase? method)
    {
        const MethodImplAttributes elsewhere = MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime | MethodImplAttributes.Native;
        if (method is null or { IsAbstract: true } || method.ContainsGenericParameters
            || (method.MethodImplementationFlags & elsewhere) != 0 || method.Attributes.HasFlag(MethodAttributes.PinvokeImpl)) return;
        Resolve(() =>
        {
            var instantiation = method.DeclaringType!.GetGenericArguments()
                .Concat(method.IsGenericMethod ? method.GetGenericArguments() : []).Select(type => type.TypeHandle).ToArray();
            RuntimeHelpers.PrepareMethod(method.MethodHandle, instantiation);
            return method;
        });
    }

    /// <summary>
    /// Null where what the metadata names does not fit together, needs what this machine lacks, or cannot be compiled ahead:
    /// that is only compiled on its first call, and no reason for the game to stop.
    /// </summary>
    private static T? Resolve<T>(Func<T?> resolve) where T : class
    {
        try
        {
            return resolve();
        }
        catch (Exception)
        {
            return null;
        }
    }
}
