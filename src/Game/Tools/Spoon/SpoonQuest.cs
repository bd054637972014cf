/*
 * Arms each record's object with its start and end events, but only once Enter has returned true;
 * on false the method returns and no record is touched.
 */
namespace Quimbly.Game;

public sealed class StepQuestSpoon
{
    public SpoonInteractItem interactBaseObject = null!;
    public EditorEvent eventStart = [];
    public EditorEvent eventDuringDrag = [];
    public EditorEvent eventEnd = [];
}

public sealed class SpoonQuest : QuestBase
{
    internal List<StepQuestSpoon> _listActionItem = [];

    protected override ItemType? FixedType => ItemType.Spoon;

    public override void InitEnterThisQuestStart(Action actionDoneQuest)
    {
        if (!Enter(actionDoneQuest)) return;
        foreach (var step in _listActionItem) Arm(step.interactBaseObject, step.eventStart, done: step.eventEnd);
    }
}
