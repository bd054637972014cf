using System.Reflection;

namespace Quimbly.Desktop.Tests;

public sealed class PrecompilerTests
{
    [Theory]
    [InlineData(nameof(Assembly.GetTypes))]
    [InlineData(nameof(Type.IsGenericTypeDefinition))]
    [InlineData(nameof(Type.GetMethods))]
    [InlineData(nameof(Type.GetConstructors))]
    public void An_exception_in_reflection_does_not_end_the_game(string failing)
    {
        var error = Record.Exception(() => Precompiler.Run([new Failing(failing), typeof(PrecompilerTests).Assembly]));
        Assert.Null(error);
    }

    /// <summary>An assembly of one type that throws where it is told to.</summary>
    private sealed class Failing(string where) : Assembly
    {
        public override Type[] GetTypes() => where == nameof(GetTypes) ? throw new InvalidOperationException() : [new FailingType(where)];
    }

    private sealed class FailingType(string where) : TypeDelegator(typeof(PrecompilerTests))
    {
        public override bool IsGenericTypeDefinition =>
            where == nameof(IsGenericTypeDefinition) ? throw new InvalidOperationException() : base.IsGenericTypeDefinition;

        public override MethodInfo[] GetMethods(BindingFlags bindingAttr) =>
            where == nameof(GetMethods) ? throw new InvalidOperationException() : base.GetMethods(bindingAttr);

        public override ConstructorInfo[] GetConstructors(BindingFlags bindingAttr) =>
            where == nameof(GetConstructors) ? throw new InvalidOperationException() : base.GetConstructors(bindingAttr);
    }
}
