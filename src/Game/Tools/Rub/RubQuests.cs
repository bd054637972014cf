/*
 * Sets up the quests that rub or spray dirt away. Each InitEnterThisQuestStart calls Enter first
 * and arms its records only if that returns true, passing the targets and their events to Arm.
 * ShowerQuest and SpongeQuest2 inherit both the record list and the arming, and change just the
 * item type.
 */
namespace Quimbly.Game;

public sealed class StepQuestTowel
{
    public TowelObjectBase towelObjectBase = null!;
    public EditorEvent eventStart = [], eventEnd = [];
}

public sealed class StepQuestSponge
{
    public DustObject[] dustObject = [];
    public EditorEvent eventDoneDust = [];
}

public sealed class StepQuestSpray
{
    public DustObject[] dustObjects = [];

    /// <summary>Read from the quest's first record only.</summary>
    public PlayerZone? playerZone;
    public EditorEvent eventDoneStep = [];
}

public sealed class TowelQuest : QuestBase
{
    internal List<StepQuestTowel> _listActionItemTowel = [];

    protected override ItemType? FixedType => ItemType.Towel;

    public override void InitEnterThisQuestStart(Action actionDoneQuest)
    {
        if (!Enter(actionDoneQuest)) return;
        foreach (var step in _listActionItemTowel) Arm(step.towelObjectBase, step.eventStart, done: step.eventEnd);
    }
}

public class SpongeQuest : QuestBase
{
    internal List<StepQuestSponge> _listActionItemSponge = [];

    protected override ItemType? FixedType => ItemType.Sponge;

    public override void InitEnterThisQuestStart(Action actionDoneQuest)
    {
        if (!Enter(actionDoneQuest)) return;
        foreach (var step in _listActionItemSponge) Arm(step.dustObject, done: step.eventDoneDust);
    }
}

public sealed class ShowerQuest : SpongeQuest
{
    protected override ItemType? FixedType => ItemType.Shower;
}

public class SprayQuest : QuestBase
{
    internal List<StepQuestSpray> _listActionItemSpray = [];

    protected override ItemType? FixedType => ItemType.Spray;

    public override void InitEnterThisQuestStart(Action actionDoneQuest)
    {
        if (!Enter(actionDoneQuest)) return;
        foreach (var step in _listActionItemSpray) Arm(step.dustObjects, done: step.eventDoneStep);
    }

    protected override void DoneQuestStep()
    {
        // The base runs before the test, so the count is read as the base leaves it.
        base.DoneQuestStep();
        // An empty list or a missing zone ends the chain quietly. A further call with the count
        // still at zero runs DonePlayerZone again.
        if (_numberQuestStepCurrent <= 0) _listActionItemSpray.FirstOrDefault()?.playerZone?.DonePlayerZone();
    }
}

/// <summary>
/// Built on SprayQuest, not SpongeQuest, so it takes spray records and also changes the patient's
/// material at the end.
/// </summary>
public sealed class SpongeQuest2 : SprayQuest
{
    protected override ItemType? FixedType => ItemType.Sponge2;
}
