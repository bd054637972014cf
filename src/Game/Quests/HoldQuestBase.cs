/*
 * Arms the zones of all hold steps together on entry; QuestBase counts their reports and ends the
 * quest at the last one.
 */
namespace Quimbly.Game;

public sealed class StepQuestHold
{
    public ZoneHoldPlayAnimationBase zoneHoldPlayAnimation = null!;
    public EditorEvent eventStart = [];
    public EditorEvent eventDuring = [];
    public EditorEvent eventDone = [];
}

/// <summary>A quest whose tool is held over its zones.</summary>
public abstract class HoldQuestBase : QuestBase
{
    internal List<StepQuestHold> _listStepQuest = [];

    public override void InitEnterThisQuestStart(Action actionDoneQuest)
    {
        if (Enter(actionDoneQuest)) ActiveQuest();
    }

    protected virtual void ActiveQuest()
    {
        // Each Arm adds one to the open count, so three steps need three reports.
        foreach (var step in _listStepQuest) Arm(step.zoneHoldPlayAnimation, step.eventStart, step.eventDuring, step.eventDone);
    }
}
