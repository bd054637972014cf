namespace Quimbly.Game;

/// <summary>
/// One step of a treatment. The character calls <see cref="SetupQuestAwake"/>, then <see cref="InitEnterThisQuestStart"/>,
/// which arms the targets; each reports to <see cref="DoneQuestStep"/>, the last report calls the character back, and the
/// character calls <see cref="SetupEndQuest"/>. Each of the three runs once, however often it is called.
/// </summary>
public abstract class QuestBase : Component
{
    internal ItemType _itemType;
    internal EditorEvent _eventSetupQuest = [];
    internal EditorEvent _eventEndQuest = [];

    /// <summary>The tool comes over the tray, locked, while reward tools are switched on.</summary>
    internal bool _itemReward;

    protected int _numberQuestStepCurrent;
    protected Action? _actionDoneQuest;
    protected bool _isDoneSetupStartQuest;
    protected bool _isDoneSetupEnterQuest;
    protected bool _isDoneSetupEndQuest;

    public int GetNumberQuestStepCurrent => _numberQuestStepCurrent;

    public ItemType GetItemType => _itemType;

    /// <summary>True from the arming until the quest is done or skipped.</summary>
    public bool IsArmed => _isDoneSetupEnterQuest && _actionDoneQuest is not null;

    /// <summary>The type that validation gives every quest of this class; null leaves it to the level.</summary>
    protected virtual ItemType? FixedType => null;

    public bool CheckItemReward() => RemoteConfig.CONFIG.enableRewardItem && _itemReward;

    public virtual void SetupQuestAwake(Action actionDoneQuest)
    {
        if (_isDoneSetupStartQuest) return;
        _isDoneSetupStartQuest = true;
        _eventSetupQuest.Invoke();
        _actionDoneQuest = actionDoneQuest;
        TurnOnTutorialDragFirstTime();
    }

    /// <summary>Arms the targets: <c>if (Enter(actionDoneQuest)) foreach (var step in steps) Arm(...);</c></summary>
    public abstract void InitEnterThisQuestStart(Action actionDoneQuest);

    public virtual void SetupEndQuest()
    {
        if (_isDoneSetupEndQuest) return;
        _isDoneSetupEndQuest = true;
        InteractObjectManager.Instance.TurnOffTutorialZones();
        _eventEndQuest.Invoke();
    }

    /// <summary>Counts one step from outside, for what reports through the quest and not through a target.</summary>
    public void DoneQuest() => DoneQuestStep();

    /// <summary>Gives the quest up: whatever still reports to it can no longer end the character's next quest.</summary>
    internal void Abandon() => _actionDoneQuest = null;

    protected virtual void TurnOnTutorialDragFirstTime() =>
        ShowTutorialItemDrag(TutorialEnum.Tutorial_Hand_Drag_Item_First_Time, _itemType);

    protected virtual void DoneQuestStep()
    {
        if (CountStep()) ReportDone();
    }

    protected void InitQuestStepNumber(int numberQuestStep) => _numberQuestStepCurrent = numberQuestStep;

    /// <summary>The once-guard of the arming. The first call keeps the callback, empties the count and answers true.</summary>
    protected bool Enter(Action actionDoneQuest)
    {
        if (_isDoneSetupEnterQuest) return false;
        (_isDoneSetupEnterQuest, _actionDoneQuest, _numberQuestStepCurrent) = (true, actionDoneQuest, 0);
        return true;
    }

    /// <summary>Arms a target and counts it, leaving its events as they are.</summary>
    protected void Arm(InteractBase target)
    {
        _numberQuestStepCurrent++;
        target.InitObjectInteractOnStartQuest(DoneQuestStep);
    }

    /// <summary>Arms a target, counts it and hands it the step's events.</summary>
    protected void Arm(InteractBase target, EditorEvent? start = null, EditorEvent? during = null, EditorEvent? done = null)
    {
        Arm(target);
        target.InitEditorEvents(start, during, done);
    }

    protected void Arm(IEnumerable<InteractBase> targets, EditorEvent? start = null, EditorEvent? during = null, EditorEvent? done = null)
    {
        foreach (var target in targets) Arm(target, start, during, done);
    }

    /// <summary>Counts one report. When none is left open, shows the done icon and answers true.</summary>
    protected bool CountStep()
    {
        if (--_numberQuestStepCurrent > 0) return false;
        CharNoteIcon.Instance.TurnIconDoneQuest();
        return true;
    }

    /// <summary>Calls the character back, once.</summary>
    protected void ReportDone() => Once.Take(ref _actionDoneQuest)?.Invoke();

    protected override void OnValidate()
    {
        _isDoneSetupStartQuest = _isDoneSetupEnterQuest = _isDoneSetupEndQuest = false;
        _itemType = FixedType ?? _itemType;
    }

    private void ShowTutorialItemDrag(TutorialEnum tutorial, ItemType itemType) =>
        TutorialManager.Instance.ShowTutorialDragFromTo(tutorial, ItemManager.Instance.GetItemPositision(itemType), Transform.Position, 1);
}
