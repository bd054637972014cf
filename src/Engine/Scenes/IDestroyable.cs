namespace Quimbly.Engine;

public interface IDestroyable
{
    bool IsDestroyed { get; }
}

public static class Destroyables
{
    /// <summary>The thing itself, or null once it is destroyed: the one way to ask whether a reference still counts.</summary>
    public static T? OrNone<T>(this T? thing) where T : class, IDestroyable => thing is { IsDestroyed: false } ? thing : null;
}
