namespace Quimbly.Engine;

/// <summary>A set of object layers, by name. The default mask is empty.</summary>
public readonly struct LayerMask
{
    private readonly string[]? _names;
    private readonly bool _all;

    private LayerMask(string[] names, bool all) => (_names, _all) = (names, all);

    public static LayerMask All { get; } = new([], true);

    public static LayerMask Of(params string[] names) => new(names, false);

    public bool Contains(string layer) => _all || _names.AsSpan().Contains(layer);
}
