namespace Quimbly.Game;

public static class Once
{
    /// <summary>Empties a slot and returns what it held, so that a callback runs once even if it calls back in.</summary>
    public static T? Take<T>(ref T? slot) where T : class
    {
        var taken = slot;
        slot = null;
        return taken;
    }
}
