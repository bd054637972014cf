/*
 * Ties each holding tool's type to a quest of its own; the rest of the behaviour comes from
 * HoldQuestBase.
 */
namespace Quimbly.Game;

public sealed class FireExtinguisherHoldQuest : HoldQuestBase { protected override ItemType? FixedType => ItemType.FireExtinguisher; }
public sealed class WateringCanQuest : HoldQuestBase { protected override ItemType? FixedType => ItemType.WateringCan; }
public sealed class WeldingHoldQuest : HoldQuestBase { protected override ItemType? FixedType => ItemType.WeldingHold; }
