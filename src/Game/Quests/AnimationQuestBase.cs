/*
 * Arms the zones of all steps at once when the quest is entered, and leaves counting the reports
 * and ending the quest to QuestBase.
 */
namespace Quimbly.Game;

public sealed class StepQuestShowAnimation
{
    public ZoneItemShowAnimation zoneItemShowAnimation = null!;
    public EditorEvent eventStart = [];
    public EditorEvent eventDuring = [];
    public EditorEvent eventDone = [];
}

/// <summary>A quest whose tool is brought to one zone after another.</summary>
public abstract class AnimationQuestBase : QuestBase
{
    internal List<StepQuestShowAnimation> _listStepQuest = [];

    public override void InitEnterThisQuestStart(Action actionDoneQuest)
    {
        // Enter is true on the first call alone, so a repeat neither arms again nor replaces the
        // callback.
        if (Enter(actionDoneQuest)) ActiveQuest();
    }

    protected virtual void ActiveQuest()
    {
        foreach (var step in _listStepQuest) Arm(step.zoneItemShowAnimation, step.eventStart, step.eventDuring, step.eventDone);
    }
}
