namespace Quimbly.Engine;

/// <summary>How a renderer's pixels are recoloured: a tint, and named parameters of which drawing reads <see cref="Greyscale"/>.</summary>
public sealed class Material
{
    /// <summary>The parameter that drains the colour: 0 leaves it, 1 is fully grey.</summary>
    public const string Greyscale = "_EffectAmount";

    private Dictionary<string, float>? _floats;

    /// <summary>Shared by every renderer that has no material of its own; change a <see cref="Copy"/>.</summary>
    public static Material Default { get; private set; } = new();

    public Color Tint { get; set; } = Color.White;

    public Material Copy() => new() { Tint = Tint, _floats = _floats is null ? null : new(_floats) };

    public void SetFloat(string name, float value) => (_floats ??= [])[name] = value;

    public float GetFloat(string name) => _floats?.GetValueOrDefault(name) ?? 0;

    [AppStart]
    private static void Reset() => Default = new();
}
