/*
 * Quests that end through the treatment of wounds, by a bandage or by the bottle. On entry each
 * goes through its steps and arms the wounds whose type is Open, with the step's done event and no
 * start event. The tools then report to the wound, which runs the action it was armed with.
 */
namespace Quimbly.Game;

public sealed class StepQuestBandage
{
    public WoundObject woundObject = null!;
    public EditorEvent eventDoneTreatment = [];
}

public sealed class StepQuestBottle
{
    public WoundObject woundObject = null!;
    public EditorEvent eventDoneTreatment = [];
}

/// <summary>Waits for a dressing on each of its open wounds.</summary>
public class BandageQuest : QuestBase
{
    internal List<StepQuestBandage> _listActionItemBandage = [];

    protected override ItemType? FixedType => ItemType.Bandage;

    public override void InitEnterThisQuestStart(Action actionDoneQuest)
    {
        if (!Enter(actionDoneQuest)) return;
        // Wounds of type None or Close are passed over: of three steps with Open, Close and Open,
        // two are armed.
        foreach (var step in _listActionItemBandage.Where(step => step.woundObject.GetTypeWound == TypeWound.Open))
        {
            Log.Info("number");
            Arm(step.woundObject, done: step.eventDoneTreatment);
        }
    }
}

public sealed class BandageRectangeQuest : BandageQuest
{
    /// <summary>
    /// Only the item differs; the step list and the arming are inherited.
    /// </summary>
    protected override ItemType? FixedType => ItemType.BandageRectangle;
}

/// <summary>Waits for medicine on each of its open wounds.</summary>
public sealed class BottleQuest : QuestBase
{
    internal List<StepQuestBottle> _listActionItemBottle = [];

    protected override ItemType? FixedType => ItemType.Bottle;

    public override void InitEnterThisQuestStart(Action actionDoneQuest)
    {
        if (!Enter(actionDoneQuest)) return;
        // The type is read once, on entry, so a wound that becomes Open later is not armed by this
        // pass.
        foreach (var step in _listActionItemBottle.Where(step => step.woundObject.GetTypeWound == TypeWound.Open))
            Arm(step.woundObject, done: step.eventDoneTreatment);
    }
}
