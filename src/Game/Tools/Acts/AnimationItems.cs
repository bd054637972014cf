/*
 * Gives each snap-on tool that keeps its ordinary look a class of its own, whose one member is the
 * ItemType it stands for. The act itself runs in ItemAnimationBase: the tool snaps to a
 * ZoneItemShowAnimation, hides while the zone's sounds play, then shows again or is used up. For
 * each tool here an AnimationQuestBase subclass returns the same value, so a value changed on one
 * side has to change on the other. Tools that come back looking different, such as the
 * EmptyingItem kinds and the syringes, also override TurnModelItem and so are not among these
 * one-line classes.
 */
namespace Quimbly.Game;

public sealed class CakeSpatulaItem : ItemAnimationBase { protected override ItemType? FixedType => ItemType.CakeSpatula; }
public sealed class ClampItem : ItemAnimationBase { protected override ItemType? FixedType => ItemType.Clamp; }
/// <summary>
/// The value is plain Clipper, without the Animation ending that CombAnimation has;
/// ClipperAnimationQuest returns the same one.
/// </summary>
public sealed class ClipperAnimationItem : ItemAnimationBase { protected override ItemType? FixedType => ItemType.Clipper; }
public sealed class CombAnimationItem : ItemAnimationBase { protected override ItemType? FixedType => ItemType.CombAnimation; }
public sealed class CookiesItem : ItemAnimationBase { protected override ItemType? FixedType => ItemType.Cookies; }
public sealed class DalgonaAnimationItem : ItemAnimationBase { protected override ItemType? FixedType => ItemType.DalgonaAnimation; }
public sealed class DryerItem : ItemAnimationBase { protected override ItemType? FixedType => ItemType.Dryer; }
public sealed class GlueAnimationItem : ItemAnimationBase { protected override ItemType? FixedType => ItemType.GlueAnimation; }
public sealed class GrindAnimationItem : ItemAnimationBase { protected override ItemType? FixedType => ItemType.GrindAnimation; }
public sealed class GripperAnimationItem : ItemAnimationBase { protected override ItemType? FixedType => ItemType.GripperAnimation; }
public sealed class HammerAnimationItem : ItemAnimationBase { protected override ItemType? FixedType => ItemType.HammerAnimation; }
public sealed class HornItem : ItemAnimationBase { protected override ItemType? FixedType => ItemType.Horn; }
public sealed class IceAnimationItem : ItemAnimationBase { protected override ItemType? FixedType => ItemType.IceAnimation; }
public sealed class IceCreamBottleItem : ItemAnimationBase { protected override ItemType? FixedType => ItemType.IceCreamBottle; }
/// <summary>
/// Pairs with IcingBagAnimationQuest through the value IcingBag, so a search for the class name
/// alone does not lead to it.
/// </summary>
public sealed class IcingBagAnimationItem : ItemAnimationBase { protected override ItemType? FixedType => ItemType.IcingBag; }
public sealed class IronAnimationItem : ItemAnimationBase { protected override ItemType? FixedType => ItemType.IronAnimation; }
public sealed class KnifeAnimationItem : ItemAnimationBase { protected override ItemType? FixedType => ItemType.KnifeAnimation; }
public sealed class LaserGunItem : ItemAnimationBase { protected override ItemType? FixedType => ItemType.LaserGun; }
/// <summary>
/// The class is spelled Lightbulb but the value LightBulb, which LightBulbAnimationQuest returns
/// too.
/// </summary>
public sealed class LightbulbAnimationItem : ItemAnimationBase { protected override ItemType? FixedType => ItemType.LightBulb; }
public sealed class MagnetAnimationItem : ItemAnimationBase { protected override ItemType? FixedType => ItemType.MagnetAnimation; }
/// <summary>
/// This value starts in lower case, and C# names are case-sensitive, so NeedleAnimationQuest spells
/// it the same way.
/// </summary>
public sealed class NeedleAnimationItem : ItemAnimationBase { protected override ItemType? FixedType => ItemType.needleAnimation; }

/// <summary>
/// Its partner is PainPotGreenQuest; the two meet on PaintPotGreenAnimation, whatever their class
/// names say.
/// </summary>
public sealed class PainPotGreenAnimationItem : ItemAnimationBase
{
    protected override ItemType? FixedType => ItemType.PaintPotGreenAnimation;
}

public sealed class PhoneAnimationItem : ItemAnimationBase { protected override ItemType? FixedType => ItemType.PhoneAnimation; }
public sealed class PliersAnimationItem : ItemAnimationBase { protected override ItemType? FixedType => ItemType.PliersAnimation; }
/// <summary>
/// Unlike the paint pot above, the value here has no Animation ending; PotGreenTreeAnimationQuest
/// returns it as well.
/// </summary>
public sealed class PotGreenTreeAnimationItem : ItemAnimationBase { protected override ItemType? FixedType => ItemType.PotGreenTree; }
public sealed class PumpAnimationItem : ItemAnimationBase { protected override ItemType? FixedType => ItemType.PumpAnimation; }
public sealed class SawAnimationItem : ItemAnimationBase { protected override ItemType? FixedType => ItemType.SawAnimation; }
public sealed class ScissorsItem : ItemAnimationBase { protected override ItemType? FixedType => ItemType.Scissors; }
public sealed class ScorpionAnimationItem : ItemAnimationBase { protected override ItemType? FixedType => ItemType.ScorpionAnimation; }
public sealed class SeaweedAnimationItem : ItemAnimationBase { protected override ItemType? FixedType => ItemType.SeaweedAnimation; }
public sealed class StrawAnimationItem : ItemAnimationBase { protected override ItemType? FixedType => ItemType.StrawAnimation; }
/// <summary>
/// The class and the value are spelled differently; SwitchBladeAnimationQuest is the quest that
/// returns this value.
/// </summary>
public sealed class SwichbladeAnimationItem : ItemAnimationBase { protected override ItemType? FixedType => ItemType.SwitchBladeAnimation; }
/// <summary>
/// Shares its lower-case value with TongsQuestAnimation, whose name is built in another order than
/// the other quests.
/// </summary>
public sealed class TongAnimationItem : ItemAnimationBase { protected override ItemType? FixedType => ItemType.tongAnimation; }
public sealed class VacuumingAnimationItem : ItemAnimationBase { protected override ItemType? FixedType => ItemType.VacuumAnimation; }
