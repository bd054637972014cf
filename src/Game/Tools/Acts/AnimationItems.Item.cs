/*
 * Three snap-on tools whose whole act comes from ItemAnimationBase; each supplies just the
 * ItemType that its quest also returns.
 */
namespace Item;

public sealed class BandageRollItem : ItemAnimationBase { protected override ItemType? FixedType => ItemType.BandageRoll; }
public sealed class CrossItem : ItemAnimationBase { protected override ItemType? FixedType => ItemType.Cross; }
public sealed class SlingshotItem : ItemAnimationBase { protected override ItemType? FixedType => ItemType.Slingshot; }
