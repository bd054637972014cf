/*
 * Arms the targets of the saw, weld and pencil steps when their quest is entered. Each quest holds
 * a list of steps, and a step pairs one target with its events. Nothing is armed if Enter returns
 * false; otherwise the whole list is armed at once, so its order does not make one step wait for
 * another.
 */
namespace Quimbly.Game;

public sealed class StepQuestSaw
{
    public SawObjectBase sawObjectBase = null!;
    public EditorEvent eventStart = [];
    public EditorEvent eventDuring = [];
    /// <summary>
    /// Belongs to the end of a segment, not of the whole cut: the saw has the target play its done
    /// event after each one.
    /// </summary>
    public EditorEvent eventDoneCut = [];
}

public sealed class SawQuest : QuestBase
{
    internal List<StepQuestSaw> _listActionItem = [];

    protected override ItemType? FixedType => ItemType.Saw;

    public override void InitEnterThisQuestStart(Action actionDoneQuest)
    {
        if (!Enter(actionDoneQuest)) return;
        foreach (var step in _listActionItem) Arm(step.sawObjectBase, step.eventStart, step.eventDuring, step.eventDoneCut);
    }
}

public sealed class StepQuestWeld
{
    public WeldWoundLine woundLineObject = null!;
    public EditorEvent eventStartWeld = [];
    public EditorEvent eventDuringWeld = [];
    public EditorEvent eventDoneTreatment = [];
}

public sealed class WeldQuest : QuestBase
{
    internal List<StepQuestWeld> _listActionItemWeld = [];

    protected override ItemType? FixedType => ItemType.Weld;

    public override void InitEnterThisQuestStart(Action actionDoneQuest)
    {
        if (!Enter(actionDoneQuest)) return;
        foreach (var step in _listActionItemWeld)
            Arm(step.woundLineObject, step.eventStartWeld, step.eventDuringWeld, step.eventDoneTreatment);
    }
}

public sealed class StepQuestPencil
{
    public EyebrowObject eyebrowObject = null!;
    public EditorEvent eventStartWeld = [];
    public EditorEvent eventDuringWeld = [];
    public EditorEvent eventDoneTreatment = [];
}

public sealed class PencilQuest : QuestBase
{
    internal List<StepQuestPencil> _listActionItemPencil = [];

    protected override ItemType? FixedType => ItemType.Pencil;

    public override void InitEnterThisQuestStart(Action actionDoneQuest)
    {
        if (!Enter(actionDoneQuest)) return;
        // Only the done event is passed, by name; the line plays it when the stroke has ended.
        foreach (var step in _listActionItemPencil) Arm(step.eyebrowObject, done: step.eventDoneTreatment);
    }
}
