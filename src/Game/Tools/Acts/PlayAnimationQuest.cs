/*
 * Runs a quest whose steps are PlayAnimationObjects: on entry it arms each step's target and shows
 * the quest's own objects, which stay hidden before and after.
 */
namespace Quimbly.Game;

public sealed class StepQuestPlayAnimation
{
    public PlayAnimationObject playAnimationObject = null!;
}

/// <summary>A quest of <see cref="PlayAnimationObject"/>s, for whichever tool the level names.</summary>
public sealed class PlayAnimationQuest : QuestBase
{
    internal List<StepQuestPlayAnimation> _listActionItem = [];

    /// <summary>Shown only while the quest is current.</summary>
    internal SceneObject[] _objectActiveQuest = [];

    public override void InitEnterThisQuestStart(Action actionDoneQuest)
    {
        // When Enter refuses, nothing is armed or shown, and the end handler is not added.
        if (!Enter(actionDoneQuest)) return;
        foreach (var step in _listActionItem) Arm(step.playAnimationObject);
        _objectActiveQuest.SetActive(true);
        _eventEndQuest.Add(TurnOffObjectAfterDoneQuest);
    }

    protected override void OnCreate() => _objectActiveQuest.SetActive(false);

    /// <summary>
    /// Takes off the handler that entry added, so the event no longer holds this quest.
    /// </summary>
    protected override void OnDestroy() => _eventEndQuest.Remove(TurnOffObjectAfterDoneQuest);

    private void TurnOffObjectAfterDoneQuest() => _objectActiveQuest.SetActive(false);
}
