/*
 * Adds two variants of the pliers and holds the quests that arm the targets for the three tools.
 * On entry a quest goes through its list and arms the target of each step with that step's start,
 * drag and end events. A tool and its quest return the same ItemType. CrowbarQuest leaves
 * DoneQuestStep as inherited, so the tray is the pliers quests' concern.
 */
namespace Quimbly.Game;

public sealed class PlierItem2 : PliersItem
{
    protected override ItemType? FixedType => ItemType.Pliers2;
}

/// <summary>Pliers with no jaws, which push from the other side.</summary>
public sealed class CrowbarItem : PliersItem
{
    protected override ItemType? FixedType => ItemType.CrowBar;

    /// <summary>
    /// A target at angle 30 turns the crowbar to 30 + 90 = 120, where the base offset of -90 would
    /// give -60.
    /// </summary>
    public override float GetOffsetRotateClamp() => 90;

    /// <summary>
    /// PulledObjectBase.Bite still makes this call and waits after it, so a crowbar clamp takes as
    /// long as one with jaws.
    /// </summary>
    public override void PlayAnimationOpenPlier() { }

    public override void PlayAnimationClosePlier() { }
}

public sealed class StepQuestPliers
{
    public PlierObjectBase stickObject = null!;
    public EditorEvent eventStart = [], eventDuringDrag = [], eventEnd = [];
}

public sealed class StepQuestCrowbar
{
    public StickObject stickObject = null!;
    public EditorEvent eventStart = [], eventDuringDrag = [], eventEnd = [];
}

/// <summary>At its last report it also sends away the tray, which a stick may have called for its cup.</summary>
public class PliersQuest : QuestBase
{
    internal List<StepQuestPliers> _listActionItemPliers = [];

    protected override ItemType? FixedType => ItemType.Pliers;

    public override void InitEnterThisQuestStart(Action actionDoneQuest)
    {
        if (!Enter(actionDoneQuest)) return;
        foreach (var step in _listActionItemPliers) Arm(step.stickObject, step.eventStart, step.eventDuringDrag, step.eventEnd);
    }

    protected override void DoneQuestStep()
    {
        if (!CountStep()) return;
        TrayObject.Instance.TurnTrayQueue(false);
        ReportDone();
    }
}

public sealed class Plier2Quest : PliersQuest
{
    protected override ItemType? FixedType => ItemType.Pliers2;
}

public sealed class CrowbarQuest : QuestBase
{
    internal List<StepQuestCrowbar> _listActionItemCrowbar = [];

    protected override ItemType? FixedType => ItemType.CrowBar;

    public override void InitEnterThisQuestStart(Action actionDoneQuest)
    {
        if (!Enter(actionDoneQuest)) return;
        foreach (var step in _listActionItemCrowbar) Arm(step.stickObject, step.eventStart, step.eventDuringDrag, step.eventEnd);
    }
}
