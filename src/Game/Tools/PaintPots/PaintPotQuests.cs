/*
 * Gives each quest the item type of the tool that belongs to it; the rest comes from
 * AnimationQuestBase. The sealed quests differ from PaintPotQuest only in that type.
 */
namespace Quimbly.Game;

public class PaintPotQuest : AnimationQuestBase { protected override ItemType? FixedType => ItemType.PaintPot; }
public sealed class LaserDustQuest : PaintPotQuest { protected override ItemType? FixedType => ItemType.LaserDustItem; }
public sealed class PaintBrushQuest : PaintPotQuest { protected override ItemType? FixedType => ItemType.PaintBrush; }
public sealed class TowelDrawQuest : PaintPotQuest { protected override ItemType? FixedType => ItemType.TowelDraw; }
