namespace Character;

/// <summary>The patient. It takes its quests one by one, with a short gap between them, and celebrates after the last.</summary>
public class CharacterObject : Component, IActiveZone
{
    private const float _durationDelayChangeStep = 0.3f;
    private const float CelebrationSeconds = 4;

    internal AnimationBase _animationBase = null!;

    /// <summary>The quests still to do; the head is the current or the next one.</summary>
    internal List<QuestBase> _questsList = [];
    internal EditorEvent _eventDoneChar = [];
    internal AudioClip? _soundWin;
    internal AudioSource _audioSourceChar = null!;

    internal QuestBase? _questCurrent;
    private int _questNumber;
    private ItemType _itemTypeCurrent = ItemType.None;
    private Tween? _tweenDelayChangeStep;
    internal Tween? _tweenWin;
    private Action? _actionAfterStep;

    public List<QuestBase> GetListQuestChar => _questsList;

    private static GameManager Game => GameManager.Instance;

    /// <summary>The place of the head quest in the level, from 1.</summary>
    private int StepNumber => _questNumber - _questsList.Count + 1;

    public ItemType GetItemTypeQuestCurrent() => _itemTypeCurrent;

    public virtual void TurnWarningOnZone() { }

    public virtual void CancelWarningOutZone() { }

    public virtual void ActiveZone(ItemType itemType, IInitAction initAction) { }

    public virtual void ActiveItemOnZone(ItemType itemType, IInitAction initAction)
    {
        if (_questsList.Count == 0)
        {
            Log.Info("QUEST NULL");
            return;
        }

        if (_questCurrent is null) SetupNextQuest();
        initAction.InitActionDoneChar(null, GetItemTypeQuestCurrent);
        if (itemType == _itemTypeCurrent) CharNoteIcon.Instance.TurnOffIconFalseItem();
        else CharNoteIcon.Instance.TurnOnIconFalseItem();
    }

    public void ActiveActionDoneChar()
    {
        if (_questsList.Count == 0) ActionDoneChar();
        else SetupNextQuest();
    }

    public void ShakeChar() => Log.Info("Shake Char");

    protected override void OnStart()
    {
        _questNumber = _questsList.Count;
        SetupQuestStart();
    }

    protected override void OnDestroy()
    {
        _tweenDelayChangeStep?.Kill();
        _tweenWin?.Kill();
    }

    private static void SendTrayAway() => TrayObject.Instance.TurnTrayMidPosQueue(false);

    private static void UnlockNextLevel() => Game.UnlockNextLevel();

    private static void SetupStartComplete() => Game.SetupUICompletedLevel();

    private static void CompletedLevel() => Game.CompletedLevel();

    private static void TurnWarning(bool turn) { }

    private void SetupQuestStart() => SetupNextQuest();

    private void SetupNextQuest()
    {
        if (_questsList.Count == 0) return;

        // A tool may cut the gap short; the last step's tray must still leave before this step asks for it.
        RunAfterStep();
        _itemTypeCurrent = SetupQuestCurrent().GetItemType;
        Log.Warning($"{_itemTypeCurrent}");
        SetupQuestCurrentAwakeAndInit();
        if (_questsList.Count == 1) PrepareWin();
    }

    /// <summary>The celebration is made ready during the last step, so that the win does not wait for it.</summary>
    private static void PrepareWin() => SceneRenderer.Prepare(EffectWin.Instance.Object);

    private QuestBase SetupQuestCurrent() => _questCurrent = _questsList[0];

    private void SetupQuestCurrentAwakeAndInit()
    {
        var quest = _questCurrent!;
        quest.SetupQuestAwake(RemoveQuestStepDone);
        if (!quest.CheckItemReward())
            quest.InitEnterThisQuestStart(RemoveQuestStepDone);
        else if (Game.GetDataManager.GetItemData.allItemList.TryGetValue(quest.GetItemType, out var tool))
            TrayObject.Instance.AddItemOnTray(tool, () => quest.InitEnterThisQuestStart(RemoveQuestStepDone), SkipStep);
        else
            Log.Error("null");
    }

    private void RemoveQuestStepDone()
    {
        var quest = _questCurrent!;
        var reward = quest.CheckItemReward();
        LogDoneQuest();
        if (reward) Game.GetControllerItem.SwitchStateEndDrag();
        quest.SetupEndQuest();
        RemoveQuestCurrent();
        DelayChangeStep(reward ? SendTrayAway : null);
    }

    private void SkipStep()
    {
        SendTrayAway();
        InteractObjectManager.Instance.SkipCurrentStepObject();
        RemoveQuestSkipStep();
    }

    private void RemoveQuestSkipStep()
    {
        LogSkipItemReward();
        _questCurrent?.Abandon();
        RemoveQuestCurrent();
        DelayChangeStep(null);
    }

    private void RemoveQuestCurrent() => _questsList.Remove(Once.Take(ref _questCurrent)!);

    private void DelayChangeStep(Action? actionDelay)
    {
        // A step taken early can end within the last one's gap; two pending gaps would move on, or win, twice.
        _tweenDelayChangeStep?.Kill();
        _actionAfterStep = actionDelay;
        _tweenDelayChangeStep = Tween.Delay(this, _durationDelayChangeStep, () =>
        {
            RunAfterStep();
            InitSameQuest();
            ActiveActionDoneChar();
        });
    }

    private void RunAfterStep() => Once.Take(ref _actionAfterStep)?.Invoke();

    /// <summary>The held tool stays in the hand when the next quest asks for it too; otherwise it goes home.</summary>
    private void InitSameQuest()
    {
        if (_questsList is [var next, ..] && next.GetItemType == _itemTypeCurrent)
        {
            SetupQuestCurrent();
            SetupQuestCurrentAwakeAndInit();
        }
        else
        {
            Game.GetControllerItem.SwitchStateEndDrag();
        }
    }

    private void LogDoneQuest()
    {
        var name = $"level{Game.LevelNumber}_step";
        VardunSdk.LogEvent(name, ["step", StepNumber]);
        Log.Info($"{name} {StepNumber}");
    }

    private void LogSkipItemReward() => Log.Info($"level {Game.LevelNumber} skip step {StepNumber} reward");

    private void ActionDoneChar()
    {
        CharNoteIcon.Instance.TurnIconDoneChar();
        Log.Warning("DONE CHAR");
        _eventDoneChar.Invoke();
        Game.GetControllerItem.TurnControl(false);
        PlaySoundWin();
        UnlockNextLevel();
        SetupStartComplete();

        // The completion screen, and the menu it leads home to, are made ready while the patient dances: done in the last
        // step, they took forty frames of it, each allocating as it painted.
        Game.GetUIMainManager.PrepareCompleted();
        EffectWin.Instance.PlayEffect();
        _tweenWin = Tween.Delay(this, CelebrationSeconds, () =>
        {
            CompletedLevel();
            Log.Info("DONE CHAR => SHOW completed");
        });
    }

    private void PlaySoundWin() => SoundControl.PlaySoundEffectLoop(_audioSourceChar, _soundWin);

    private void StopSoundWin() => SoundControl.StopSoundEffectLoopCurrent(_audioSourceChar);

    private void StopAnimChar() => _animationBase.StopAnimation();

    private void GetListQuest() => _questsList = [.. Object.GetAllInChildren<QuestBase>()];
}
