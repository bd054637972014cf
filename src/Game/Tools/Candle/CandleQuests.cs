/*
 * Holds the three quests of the candle scene, for chalk, candles and lighter, with the step data
 * each one reads. All follow one path: Enter decides whether the quest starts, then every step's
 * targets are armed in list order with the events of that step.
 */
namespace Quimbly.Game;

public sealed class StepQuestChalk
{
    public RingLightStar ringLightStart = null!;
    public EditorEvent eventStart = [];
    public EditorEvent eventDuring = [];
    public EditorEvent eventDone = [];
}

public sealed class StepQuestCandle
{
    /// <summary>
    /// One step can span several zones; the array is handed to Arm whole.
    /// </summary>
    public CandleZone[] candleZones = [];
    public EditorEvent eventDone = [];
}

/// <summary>
/// Uses the same CandleZone type as StepQuestCandle, so a zone can serve both placing and lighting.
/// </summary>
public sealed class StepQuestLighter
{
    public CandleZone[] candleZones = [];
    public EditorEvent eventStar = [];
    public EditorEvent eventDone = [];
}

public sealed class ChalkQuest : QuestBase
{
    internal List<StepQuestChalk> _listActionItem = [];

    protected override ItemType? FixedType => ItemType.Chalk;

    public override void InitEnterThisQuestStart(Action actionDoneQuest)
    {
        if (!Enter(actionDoneQuest)) return;
        foreach (var step in _listActionItem) Arm(step.ringLightStart, done: step.eventDone);
    }
}

public sealed class CandleQuest : QuestBase
{
    internal List<StepQuestCandle> _listActionItem = [];

    protected override ItemType? FixedType => ItemType.Candle;

    public override void InitEnterThisQuestStart(Action actionDoneQuest)
    {
        if (!Enter(actionDoneQuest)) return;
        foreach (var step in _listActionItem) Arm(step.candleZones, done: step.eventDone);
    }
}

public sealed class LighterQuest : QuestBase
{
    internal List<StepQuestLighter> _listActionItem = [];

    protected override ItemType? FixedType => ItemType.Lighter;

    public override void InitEnterThisQuestStart(Action actionDoneQuest)
    {
        if (!Enter(actionDoneQuest)) return;
        // Unlike CandleQuest, this also hands over eventStar, by position, ahead of the named done
        // event.
        foreach (var step in _listActionItem) Arm(step.candleZones, step.eventStar, done: step.eventDone);
    }
}
