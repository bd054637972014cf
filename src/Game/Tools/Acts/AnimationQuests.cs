/*
 * Gives each animation tool a quest class that differs from its siblings only in the ItemType it
 * returns; the running of the quest is left to AnimationQuestBase. For each value here there is an
 * ItemAnimationBase subclass that returns the same one, and the value, not the class name, is what
 * the two have in common. Most of those tools are one-line classes too, while the grape, milk,
 * popcorn and syringe tools add a change of look when they come back. A new tool of this kind
 * therefore takes two classes, an item and a quest, with one shared value.
 */
namespace Quimbly.Game;

/// <summary>
/// The tool for this value, BandageRollItem, is declared in the namespace Item, not in
/// Quimbly.Game.
/// </summary>
public sealed class BandageRollQuest : AnimationQuestBase { protected override ItemType? FixedType => ItemType.BandageRoll; }
public sealed class CakeSpatulaQuest : AnimationQuestBase { protected override ItemType? FixedType => ItemType.CakeSpatula; }
public sealed class ClampQuest : AnimationQuestBase { protected override ItemType? FixedType => ItemType.Clamp; }
public sealed class ClipperAnimationQuest : AnimationQuestBase { protected override ItemType? FixedType => ItemType.Clipper; }
public sealed class CombAnimationQuest : AnimationQuestBase { protected override ItemType? FixedType => ItemType.CombAnimation; }
public sealed class CookiesQuest : AnimationQuestBase { protected override ItemType? FixedType => ItemType.Cookies; }
/// <summary>
/// CrossItem, which returns the same value, also sits in the namespace Item.
/// </summary>
public sealed class CrossQuest : AnimationQuestBase { protected override ItemType? FixedType => ItemType.Cross; }
public sealed class DalgonaAnimationQuest : AnimationQuestBase { protected override ItemType? FixedType => ItemType.DalgonaAnimation; }
public sealed class DryerQuest : AnimationQuestBase { protected override ItemType? FixedType => ItemType.Dryer; }
public sealed class GlueAnimationQuest : AnimationQuestBase { protected override ItemType? FixedType => ItemType.GlueAnimation; }
/// <summary>
/// GrapeAnimationItem answers to this value; it is an EmptyingItem, so it swaps its full model for
/// the used one when it returns.
/// </summary>
public sealed class GrapeAnimationQuest : AnimationQuestBase { protected override ItemType? FixedType => ItemType.Grape; }
public sealed class GrindAnimationQuest : AnimationQuestBase { protected override ItemType? FixedType => ItemType.GrindAnimation; }
public sealed class GripperAnimationQuest : AnimationQuestBase { protected override ItemType? FixedType => ItemType.GripperAnimation; }
public sealed class HammerAnimationQuest : AnimationQuestBase { protected override ItemType? FixedType => ItemType.HammerAnimation; }
public sealed class HornQuest : AnimationQuestBase { protected override ItemType? FixedType => ItemType.Horn; }
public sealed class IceAnimationQuest : AnimationQuestBase { protected override ItemType? FixedType => ItemType.IceAnimation; }
public sealed class IceCreamBottleQuest : AnimationQuestBase { protected override ItemType? FixedType => ItemType.IceCreamBottle; }
public sealed class IcingBagAnimationQuest : AnimationQuestBase { protected override ItemType? FixedType => ItemType.IcingBag; }
public sealed class IronAnimationQuest : AnimationQuestBase { protected override ItemType? FixedType => ItemType.IronAnimation; }
public sealed class KnifeAnimationQuest : AnimationQuestBase { protected override ItemType? FixedType => ItemType.KnifeAnimation; }
public sealed class LaserGunQuest : AnimationQuestBase { protected override ItemType? FixedType => ItemType.LaserGun; }
public sealed class LightBulbAnimationQuest : AnimationQuestBase { protected override ItemType? FixedType => ItemType.LightBulb; }
public sealed class MagnetAnimationQuest : AnimationQuestBase { protected override ItemType? FixedType => ItemType.MagnetAnimation; }
/// <summary>
/// Shares its value with MilkAnimationItem, which comes back showing its empty object.
/// </summary>
public sealed class MilkAnimationQuest : AnimationQuestBase { protected override ItemType? FixedType => ItemType.MilkAnimation; }
public sealed class NeedleAnimationQuest : AnimationQuestBase { protected override ItemType? FixedType => ItemType.needleAnimation; }
/// <summary>
/// PainPotGreenAnimationItem returns this value as well, so renaming the enum member touches both
/// classes.
/// </summary>
public sealed class PainPotGreenQuest : AnimationQuestBase { protected override ItemType? FixedType => ItemType.PaintPotGreenAnimation; }
public sealed class PhoneAnimationQuest : AnimationQuestBase { protected override ItemType? FixedType => ItemType.PhoneAnimation; }
public sealed class PliersAnimationQuest : AnimationQuestBase { protected override ItemType? FixedType => ItemType.PliersAnimation; }
/// <summary>
/// Its tool, PopcornAnimationItem, comes back as the empty box.
/// </summary>
public sealed class PopcornAnimationQuest : AnimationQuestBase { protected override ItemType? FixedType => ItemType.PopcornAnimation; }
public sealed class PotGreenTreeAnimationQuest : AnimationQuestBase { protected override ItemType? FixedType => ItemType.PotGreenTree; }
public sealed class PumpAnimationQuest : AnimationQuestBase { protected override ItemType? FixedType => ItemType.PumpAnimation; }
public sealed class SawAnimationQuest : AnimationQuestBase { protected override ItemType? FixedType => ItemType.SawAnimation; }
public sealed class ScissorsQuest : AnimationQuestBase { protected override ItemType? FixedType => ItemType.Scissors; }
public sealed class ScorpionAnimationQuest : AnimationQuestBase { protected override ItemType? FixedType => ItemType.ScorpionAnimation; }
public sealed class SeaweedAnimationQuest : AnimationQuestBase { protected override ItemType? FixedType => ItemType.SeaweedAnimation; }
/// <summary>
/// The tool is SlingshotItem in the namespace Item, with a small s in its name as in the enum
/// value.
/// </summary>
public sealed class SlingShotQuest : AnimationQuestBase { protected override ItemType? FixedType => ItemType.Slingshot; }
public sealed class StrawAnimationQuest : AnimationQuestBase { protected override ItemType? FixedType => ItemType.StrawAnimation; }

/// <summary>
/// Its tool class is spelled SwichbladeAnimationItem, so look for the enum value to find the pair.
/// </summary>
public sealed class SwitchBladeAnimationQuest : AnimationQuestBase
{
    protected override ItemType? FixedType => ItemType.SwitchBladeAnimation;
}

/// <summary>
/// Pairs with SyringeBlackAnimationAspireOneTurnItem, which plays its filling animation in a single
/// go on its return.
/// </summary>
public sealed class SyringBlackAnimationAspireOneTurnQuest : AnimationQuestBase
{
    protected override ItemType? FixedType => ItemType.SyringBlackAnimationAspireOneTurn;
}

/// <summary>
/// The tool for this value has two doses: it comes back half full the first time and full the
/// second.
/// </summary>
public sealed class SyringBlackAnimationAspireQuest : AnimationQuestBase
{
    protected override ItemType? FixedType => ItemType.SyringBlackAnimationAspire;
}

/// <summary>
/// Also a tool of two doses, but run the other way: half empty first, then empty.
/// </summary>
public sealed class SyringBlackAnimationInjectQuest : AnimationQuestBase
{
    protected override ItemType? FixedType => ItemType.SyringBlackAnimationInject;
}

/// <summary>
/// The value is spelled Syringe here, while the other syringe values begin with Syring;
/// SyringeBlackAnimationItem returns this one.
/// </summary>
public sealed class SyringBlackAnimationQuest : AnimationQuestBase
{
    protected override ItemType? FixedType => ItemType.SyringeBlackAnimation;
}

/// <summary>
/// The green counterpart of the black one-turn syringe; both tools derive from OneTurnSyringeItem
/// and differ in their values alone.
/// </summary>
public sealed class SyringGreenAnimationAspireOneTurnQuest : AnimationQuestBase
{
    protected override ItemType? FixedType => ItemType.SyringGreenAnimationAspireOneTurn;
}

/// <summary>
/// TongAnimationItem is the tool with this value, which starts in lower case in the enum.
/// </summary>
public sealed class TongsQuestAnimation : AnimationQuestBase { protected override ItemType? FixedType => ItemType.tongAnimation; }
public sealed class VacuumingAnimationQuest : AnimationQuestBase { protected override ItemType? FixedType => ItemType.VacuumAnimation; }
