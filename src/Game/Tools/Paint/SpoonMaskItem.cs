/*
 * Tells the LidlessBox base what each cream pot is: its spoon, its item type and its place. The
 * coloured pots override only the type, so they share the spoon and the place.
 */
namespace Item;

/// <summary>An open pot of cream with a spoon in it.</summary>
public class SpoonMaskItem : LidlessBox
{
    internal SceneObject _spoonObject = null!;

    public override SceneObject Applicator => _spoonObject;

    protected override ItemType? FixedType => ItemType.SpoonMask;

    /// <summary>
    /// Looked up on each read, not stored.
    /// </summary>
    protected override Transform Place => PositionManager.Instance.GetPosSpoonBox;
}

public sealed class SpoonMaskItemGreen : SpoonMaskItem { protected override ItemType? FixedType => ItemType.SpoonMaskGreen; }

public sealed class SpoonMaskItemOrange : SpoonMaskItem { protected override ItemType? FixedType => ItemType.SpoonMaskOrange; }

public sealed class SpoonMaskItemViolet : SpoonMaskItem { protected override ItemType? FixedType => ItemType.SpoonMaskViolet; }
