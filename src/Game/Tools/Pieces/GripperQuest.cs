namespace Quimbly.Game;

public sealed class StepQuestGripper
{
    /// <summary><see cref="TrayType.Cup"/> brings nothing: the piece is there already.</summary>
    public TrayType trayType;
    public Template? objectInteractTemplate;
    public EditorEvent eventDoneObjectTemplate = [];

    /// <summary>The put position.</summary>
    public InteractBase objectInteractOnChar = null!;
    public EditorEvent eventDoneObjectOnChar = [];
}

/// <summary>Waits for its put positions. The tray carries one load, so one step at most may bring its piece that way.</summary>
public sealed class GripperQuest : QuestBase
{
    internal List<StepQuestGripper> _listActionItemGripper = [];

    protected override ItemType? FixedType => ItemType.Gripper;

    public override void InitEnterThisQuestStart(Action actionDoneQuest)
    {
        if (Enter(actionDoneQuest)) ActiveQuestGripper();
    }

    private void ActiveQuestGripper()
    {
        foreach (var step in _listActionItemGripper)
        {
            Arm(step.objectInteractOnChar, done: step.eventDoneObjectOnChar);
            if (step.trayType == TrayType.Normal)
                TrayObject.Instance.AddInteractObjectOnTray(step.objectInteractTemplate, DoneQuestStep, null, step.eventDoneObjectTemplate);
            else if (step.trayType == TrayType.Bottle)
                TrayObject.Instance.AddInteractObjectOnTrayBottle(step.objectInteractTemplate, DoneQuestStep, step.eventDoneObjectTemplate);
        }
    }
}
