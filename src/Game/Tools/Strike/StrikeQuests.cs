/*
 * Quests that wait for an object to be struck with a hammer or a baseball bat. Entering one arms
 * the object of each step in its list with that step's start and done events, so the list has to
 * be filled before the quest is entered. The two quests differ only in the item type they fix and
 * the kind of object they arm.
 */
namespace Quimbly.Game;

public sealed class StepQuestHammer
{
    public HammerObjectBase hammerObjectInteract = null!;
    public EditorEvent eventStartHit = [];
    public EditorEvent eventDoneHit = [];
}

public sealed class HammerQuest : QuestBase
{
    internal List<StepQuestHammer> _listActionItemHammer = [];

    protected override ItemType? FixedType => ItemType.Hammer;

    public override void InitEnterThisQuestStart(Action actionDoneQuest)
    {
        // When Enter returns false, no step is armed.
        if (!Enter(actionDoneQuest)) return;
        foreach (var step in _listActionItemHammer) Arm(step.hammerObjectInteract, start: step.eventStartHit, done: step.eventDoneHit);
    }
}

public sealed class StepQuestBaseballBat
{
    public BaseballBatObjectBase baseballBatObjectInteract = null!;
    public EditorEvent eventStartHit = [];
    public EditorEvent eventDoneHit = [];
}

public sealed class BaseballBatQuest : QuestBase
{
    internal List<StepQuestBaseballBat> _listActionItem = [];

    protected override ItemType? FixedType => ItemType.BaseballBat;

    public override void InitEnterThisQuestStart(Action actionDoneQuest)
    {
        if (!Enter(actionDoneQuest)) return;
        foreach (var step in _listActionItem) Arm(step.baseballBatObjectInteract, start: step.eventStartHit, done: step.eventDoneHit);
    }
}
