/*
 * Arms each record's stamp target with its start, during and done events, once Enter has returned
 * true.
 */
namespace Quimbly.Game;

public sealed class StepQuestStamp
{
    public StampItemObject stampObject = null!;
    public EditorEvent eventStart = [];
    public EditorEvent eventDuring = [];
    public EditorEvent eventDone = [];
}

public class StampQuest : QuestBase
{
    internal List<StepQuestStamp> _listActionItem = [];

    protected override ItemType? FixedType => ItemType.Stamp;

    public override void InitEnterThisQuestStart(Action actionDoneQuest)
    {
        if (Enter(actionDoneQuest)) ActiveQuest();
    }

    /// <summary>
    /// Runs only after Enter succeeds, so an override can change the arming without repeating that
    /// check.
    /// </summary>
    protected virtual void ActiveQuest()
    {
        foreach (var step in _listActionItem) Arm(step.stampObject, step.eventStart, step.eventDuring, step.eventDone);
    }
}
