/*
 * Sets the can's angle to 20 while it works, under the inherited type.
 */
namespace Item;

public sealed class WateringCanItem : ItemHoldAnimationBase
{
    protected override float? WorkingAngle => 20;
}
