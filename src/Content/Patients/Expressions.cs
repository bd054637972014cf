namespace Quimbly.Content;

internal static class Expressions
{
    private static readonly string[] Eyes = ["awake", "shut", "happy", "pain"];
    private static readonly string[] Mouths = ["rest", "smile", "ouch", "open"];

    /// <summary>Keys one kind of <see cref="Eyes"/> and one of <see cref="Mouths"/>; null leaves that half of the face alone.</summary>
    public static T Express<T>(this T motion, string? eyes, string? mouth) where T : Motion
    {
        foreach (var kind in eyes is null ? [] : Eyes) motion.Show($"{kind}-l {kind}-r", kind == eyes);
        foreach (var kind in mouth is null ? [] : Mouths) motion.Show($"mouth-{kind}", kind == mouth);
        return motion;
    }
}
