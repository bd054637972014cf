using System.Reflection;

namespace Quimbly.Content;

internal static class AnimationFields
{
    /// <summary>The fields in which a level's animation class keeps the names of its animations and skins.</summary>
    public static IEnumerable<FieldInfo> Of(AnimationBase driver) =>
        driver.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Where(field => field.FieldType == typeof(string) && field.IsAssembly && field.DeclaringType != typeof(AnimationBase));
}
