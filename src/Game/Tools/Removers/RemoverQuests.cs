/*
 * Lists the steps of four quests and arms their targets. In each, InitEnterThisQuestStart passes
 * the callback to Enter, stops if that returns false, and otherwise calls Arm once per list entry
 * with its targets and events. The quests differ in ItemType, in the kind of target and in which
 * events a step has; counting and reporting are left to QuestBase.
 */
namespace Quimbly.Game;

public sealed class StepQuestWelding
{
    public ThornObject[] thornObjects = [];
    public EditorEvent eventStartBurn = [];
    public EditorEvent eventDugingBurn = [];
    public EditorEvent eventDoneBurn = [];
}

public sealed class WeldingQuest : QuestBase
{
    internal List<StepQuestWelding> _listActionItem = [];

    protected override ItemType? FixedType => ItemType.Welding;

    public override void InitEnterThisQuestStart(Action actionDoneQuest)
    {
        if (!Enter(actionDoneQuest)) return;
        foreach (var step in _listActionItem) Arm(step.thornObjects, step.eventStartBurn, step.eventDugingBurn, step.eventDoneBurn);
    }
}

public sealed class StepQuestStraw
{
    /// <summary>
    /// StrawItem probes for IStrawInteract while this array holds InteractBase, so an entry has to
    /// be both, as BlackEyeObject is.
    /// </summary>
    public InteractBase[] interactByStrawObject = [];
    public EditorEvent eventStart = [];
    public EditorEvent evenDuring = [];
    public EditorEvent evenDone = [];
}

public sealed class StrawQuest : QuestBase
{
    internal List<StepQuestStraw> _listActionItem = [];

    protected override ItemType? FixedType => ItemType.Straw;

    public override void InitEnterThisQuestStart(Action actionDoneQuest)
    {
        if (!Enter(actionDoneQuest)) return;
        foreach (var step in _listActionItem) Arm(step.interactByStrawObject, step.eventStart, step.evenDuring, step.evenDone);
    }
}

public sealed class StepQuestVacuuming
{
    public VacuumingObjectBase[] vacuumingObjectInteracts = [];
    public EditorEvent eventStart = [];
    public EditorEvent eventDone = [];
}

public sealed class VacuumingQuest : QuestBase
{
    internal List<StepQuestVacuuming> _listActionItem = [];

    protected override ItemType? FixedType => ItemType.Vacuuming;

    public override void InitEnterThisQuestStart(Action actionDoneQuest)
    {
        if (!Enter(actionDoneQuest)) return;
        // A step has no event for the middle of the cleaning, so the last one is passed by name to
        // leave that parameter at its default.
        foreach (var step in _listActionItem) Arm(step.vacuumingObjectInteracts, step.eventStart, done: step.eventDone);
    }
}

public sealed class StepQuestLemon
{
    public MouthMonster mouthMonster = null!;
    public EditorEvent eventDoneStep = [];
}

public sealed class LemonQuest : QuestBase
{
    internal List<StepQuestLemon> _listActionItem = [];

    protected override ItemType? FixedType => ItemType.Lemon;

    public override void InitEnterThisQuestStart(Action actionDoneQuest)
    {
        if (!Enter(actionDoneQuest)) return;
        // One monster makes a step here, and the step has no event for its start.
        foreach (var step in _listActionItem) Arm(step.mouthMonster, done: step.eventDoneStep);
    }
}
