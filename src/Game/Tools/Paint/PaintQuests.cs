/*
 * Starts the quests whose work is done on a painted surface. The powder and spoon mask quests arm
 * one target for each step, while the iron and pencil quests arm none and set their step number
 * directly. In both cases Enter comes first and a false result stops the start. Once the quest is
 * armed, its surface accepts strokes and reports the end by calling DoneQuest.
 */
namespace Quimbly.Game;

// A painting surface finishes each of these quests. A target that one arms only counts the step and shows the marker.

public sealed class StepQuestSpoonMask
{
    public EyebrowObject eyebrowObject = null!;
    public EditorEvent eventStartWeld = [];
    public EditorEvent eventDuringWeld = [];
    public EditorEvent eventDoneTreatment = [];
}

public sealed class StepQuestPencil3d
{
    public EditorEvent eventStart = [];
    public EditorEvent eventDuring = [];
    public EditorEvent eventDone = [];
}

public sealed class PowderPuffQuest : QuestBase
{
    /// <summary>
    /// The steps share their type with the chalk, so a change to StepQuestChalk reaches this quest
    /// as well. The start below reads only the ring light and the done event.
    /// </summary>
    internal List<StepQuestChalk> _listActionItem = [];

    protected override ItemType? FixedType => ItemType.PowderPuff;

    public override void InitEnterThisQuestStart(Action actionDoneQuest)
    {
        if (!Enter(actionDoneQuest)) return;
        foreach (var step in _listActionItem) Arm(step.ringLightStart, done: step.eventDone);
    }
}

/// <summary>
/// Left open for the coloured variants, which take over the list and the arming and change only the
/// tool type.
/// </summary>
public class SpoonMaskQuest : QuestBase
{
    internal List<StepQuestSpoonMask> _listActionItem = [];

    protected override ItemType? FixedType => ItemType.SpoonMask;

    public override void InitEnterThisQuestStart(Action actionDoneQuest)
    {
        if (!Enter(actionDoneQuest)) return;
        // Two steps arm two eyebrow objects, each with its own done event.
        foreach (var step in _listActionItem) Arm(step.eyebrowObject, done: step.eventDoneTreatment);
    }
}

public sealed class SpoonMaskGreenQuest : SpoonMaskQuest { protected override ItemType? FixedType => ItemType.SpoonMaskGreen; }

public sealed class SpoonMaskVioletQuest : SpoonMaskQuest { protected override ItemType? FixedType => ItemType.SpoonMaskViolet; }

/// <summary>Its validation sets the type and leaves the once-flags alone.</summary>
public sealed class SpoonMaskOrangeQuest : SpoonMaskQuest { protected override void OnValidate() => _itemType = ItemType.SpoonMaskOrange; }

public sealed class IronQuest : QuestBase
{
    protected override ItemType? FixedType => ItemType.Iron;

    public override void InitEnterThisQuestStart(Action actionDoneQuest)
    {
        // With no target to arm, nothing else here would give the quest a step, so the number is
        // set to 1 by hand.
        if (Enter(actionDoneQuest)) InitQuestStepNumber(1);
    }
}

public sealed class Pencil3dQuest : QuestBase
{
    internal List<StepQuestPencil3d> _listActionItem = [];

    protected override ItemType? FixedType => ItemType.Pencil3d;

    public override void InitEnterThisQuestStart(Action actionDoneQuest)
    {
        // Set only after Enter accepts, so a refused start leaves the step number as it was.
        if (Enter(actionDoneQuest)) InitQuestStepNumber(1);
    }
}
