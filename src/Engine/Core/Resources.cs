namespace Quimbly.Engine;

/// <summary>The app's data assets and templates, by path ("Sound/Saw").</summary>
public static class Resources
{
    public static T? Load<T>(string path) where T : class => App.Definition.Resources.GetValueOrDefault(path) as T;

    /// <summary>Every <typeparamref name="T"/> in a folder; the empty name is all folders.</summary>
    public static IEnumerable<T> LoadAll<T>(string folder = "") where T : class =>
        App.Definition.Resources
            .Where(resource => folder.Length == 0 || resource.Key.StartsWith(folder + "/", StringComparison.Ordinal))
            .Select(resource => resource.Value)
            .OfType<T>();
}
