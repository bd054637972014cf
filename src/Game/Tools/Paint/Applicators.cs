namespace Item;

/// <summary>The applicator of a spoon mask: a passive body that a surface knows by its type.</summary>
public sealed class EraseItem : ItemObject;

/// <summary>The applicator of the powder box.</summary>
public sealed class PowderItem : ItemObject;
