namespace Quimbly.Game;

/// <summary>The targets that are armed and have not reported, so that they can be switched off together.</summary>
public sealed class InteractObjectManager : Singleton<InteractObjectManager>
{
    private readonly List<InteractBase> _listInteractBaseCurrent = [];

    public IReadOnlyList<InteractBase> Armed => _listInteractBaseCurrent;

    public void AddObjectInteractInit(InteractBase interactBaseInput)
    {
        if (!_listInteractBaseCurrent.Contains(interactBaseInput)) _listInteractBaseCurrent.Add(interactBaseInput);
    }

    public void RemoveObjectInteractDone(InteractBase interactBaseInput) => _listInteractBaseCurrent.Remove(interactBaseInput);

    public void SkipCurrentStepObject()
    {
        foreach (var target in _listInteractBaseCurrent) target.TurnOffTriggerAndTurorial();
    }

    /// <summary>For a quest that ends before all its targets have reported, as a painted one does.</summary>
    public void TurnOffTutorialZones()
    {
        foreach (var target in _listInteractBaseCurrent) target.TurnOffTutorialZone();
    }

    public void ResetManager() => _listInteractBaseCurrent.Clear();
}
