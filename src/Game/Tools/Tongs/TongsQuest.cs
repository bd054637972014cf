namespace Quimbly.Game;

public sealed class StepQuestTongs
{
    /// <summary>The put position, which the tray brings.</summary>
    public Template? objectInteractTemplate;

    /// <summary>The piece to pull out of the patient; a step with wounds needs none.</summary>
    public InteractBase? objectInteractOnChar;
    public EditorEvent evenStartClamp = [];
    public EditorEvent evenEndPut = [];
    public MiniStepQuestTongs miniStepQuestTongs = new();
}

public sealed class MiniStepQuestTongs
{
    public List<WoundObject> woundObjects = [];
}

/// <summary>
/// Each step ends on the put position that the tray brings: at once, or when the step's wounds have been rubbed clean. The
/// tray carries one load, so a quest holds one step.
/// </summary>
public class TongsQuest : QuestBase
{
    internal List<StepQuestTongs> listActionItemTongs = [];

    /// <summary>The wounds still to heal.</summary>
    private int _miniquestIndex;

    protected override ItemType? FixedType => ItemType.Tongs;

    public override void InitEnterThisQuestStart(Action actionDoneQuest)
    {
        if (!Enter(actionDoneQuest)) return;
        _miniquestIndex = 0;
        foreach (var step in listActionItemTongs)
        {
            step.objectInteractOnChar?.TurnTriggerObject(true);
            if (step.miniStepQuestTongs.woundObjects.Count > 0) ArmWounds(step);
            else ArmPiece(step);
        }

        InitQuestStepNumber(listActionItemTongs.Count);
    }

    private void ArmPiece(StepQuestTongs step)
    {
        Arm(step.objectInteractOnChar!, start: step.evenStartClamp, done: step.evenEndPut);
        BringPutPosition(step, step.evenEndPut);
    }

    private void ArmWounds(StepQuestTongs step)
    {
        foreach (var wound in step.miniStepQuestTongs.woundObjects)
        {
            _miniquestIndex++;
            wound.InitObjectInteractOnStartQuest(() =>
            {
                if (--_miniquestIndex <= 0) BringPutPosition(step, null);
            });
        }
    }

    private void BringPutPosition(StepQuestTongs step, EditorEvent? done) =>
        TrayObject.Instance.AddInteractObjectOnTray(step.objectInteractTemplate, DoneQuestStep, null, done);
}

public sealed class TongBoxQuest : TongsQuest
{
    protected override ItemType? FixedType => ItemType.TongBox;
}
