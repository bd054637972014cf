/*
 * Starts the quests of the syringe, mascara and needle tools. Each start method first asks Enter,
 * and arms nothing if that returns false; otherwise it walks its step list and arms each step's
 * target with the event for its completion. The targets then report their own completion as the
 * tools work on them.
 */
namespace Quimbly.Game;

public sealed class StepQuestSyringe
{
    public SyringeZone syringeZone = null!;
    public EditorEvent eventStart = [];
    public EditorEvent eventDone = [];
}

public class SyringeQuest : QuestBase
{
    internal List<StepQuestSyringe> _listActionItem = [];

    protected override ItemType? FixedType => ItemType.Syringe;

    public override void InitEnterThisQuestStart(Action actionDoneQuest)
    {
        if (!Enter(actionDoneQuest)) return;
        // The start event is passed along with the done event, so both belong to this one zone. An
        // empty list arms nothing, though Enter has already run.
        foreach (var step in _listActionItem) Arm(step.syringeZone, step.eventStart, done: step.eventDone);
    }
}

/// <summary>
/// Inherits the step list and the arming, and differs only in the type of tool it asks for.
/// </summary>
public sealed class SyringeBlackQuest : SyringeQuest
{
    protected override ItemType? FixedType => ItemType.SyringeBlack;
}

public sealed class StepQuestMascara
{
    public EyelashMascara eyelashMascara = null!;
    public EditorEvent eventStart = [];
    public EditorEvent eventDuring = [];
    public EditorEvent eventDone = [];
}

public sealed class MascaraQuest : QuestBase
{
    internal List<StepQuestMascara> _listActionItem = [];

    protected override ItemType? FixedType => ItemType.Mascara;

    public override void InitEnterThisQuestStart(Action actionDoneQuest)
    {
        if (!Enter(actionDoneQuest)) return;
        // Arming is what makes the lashes clear, so they lose their colour as the quest starts and
        // not at the first stroke.
        foreach (var step in _listActionItem) Arm(step.eyelashMascara, done: step.eventDone);
    }
}

public sealed class StepQuestNeedle
{
    public NeedleZone needleZone = null!;
    /// <summary>
    /// Belongs to the zone as a whole, while each stitch has an event of its own for the thread.
    /// </summary>
    public EditorEvent eventDoneNeedleZone = [];
}

public sealed class NeedleQuest : QuestBase
{
    internal List<StepQuestNeedle> _listActionItemNeedle = [];

    protected override ItemType? FixedType => ItemType.Needle;

    public override void InitEnterThisQuestStart(Action actionDoneQuest)
    {
        if (!Enter(actionDoneQuest)) return;
        foreach (var step in _listActionItemNeedle) Arm(step.needleZone, done: step.eventDoneNeedleZone);
    }
}
