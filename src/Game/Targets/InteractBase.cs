namespace Quimbly.Game;

/// <summary>
/// The base of everything a tool works on. A quest arms it; the tool starts it (<see cref="StartInteractObject"/>); it then
/// plays its during and done events and reports to the quest (<see cref="PlayActionDoneQuest"/>), once for each arming.
/// </summary>
public abstract class InteractBase : Component
{
    /// <summary>The marker that shows while the target waits for the player.</summary>
    internal ZoneInteractTutorial? _lineZoneInteractNew;
    internal Collider? _triggerInteractBase;

    protected Action? _actionDoneQuest;
    protected EditorEvent? _eventStart;
    protected EditorEvent? _eventDuring;
    protected EditorEvent? _eventDone;
    protected bool _showedTutorial;

    public virtual void InitObjectInteractOnStartQuest(Action? actionDoneQuest)
    {
        _actionDoneQuest = actionDoneQuest;
        TurnTriggerObject(true);
        _lineZoneInteractNew?.TurnTutorial(true);
        _showedTutorial = false;
        InteractObjectManager.Instance.AddObjectInteractInit(this);
    }

    public virtual void InitEditorEvents(EditorEvent? eventStart, EditorEvent? eventDuring, EditorEvent? eventDone) =>
        (_eventStart, _eventDuring, _eventDone) = (eventStart, eventDuring, eventDone);

    /// <summary>Tells a target that comes over the tray what to sort itself against.</summary>
    public virtual void InitLayerStart(SpriteRenderer spriteLayer) { }

    public virtual void StartInteractObject()
    {
        TurnOffTriggerAndTurorial();
        PlayEventAnimationStart();
    }

    public void TurnTriggerObject(bool turn)
    {
        if (_triggerInteractBase is null) Log.Error($"null trigger interact {this}");
        else _triggerInteractBase.Enabled = turn;
    }

    public void TurnOffTutorialZone() => _lineZoneInteractNew?.TurnTutorial(false);

    public void TurnOffTriggerAndTurorial()
    {
        TurnTriggerObject(false);
        TurnOffTutorialZone();
    }

    protected static void ShowZoneInteract(CircleZoneInteract lineZoneInteract, float radius) => lineZoneInteract.Show(radius);

    protected static void ShowZoneInteractPosition(CircleZoneInteract lineZoneInteract, Vector2 positionZone, float radius)
    {
        lineZoneInteract.Transform.Position = positionZone;
        if (radius > 0) lineZoneInteract.Show(radius);
        else lineZoneInteract.TurnTutorial(true);
    }

    /// <summary>From now on the piece leaves with the tray.</summary>
    protected static void HandToTray(Transform piece) => piece.SetParent(TrayObject.Instance.GetTrayPosPutItem);

    protected void PlayActionDoneQuest()
    {
        TurnOffTutorialZone();
        if (Once.Take(ref _actionDoneQuest) is not { } report) return;
        InteractObjectManager.Instance.RemoveObjectInteractDone(this);
        report();
    }

    protected void PlayEventAnimationStart() => Once.Take(ref _eventStart)?.Invoke();

    protected void PlayEventAnimationDuring() => _eventDuring?.Invoke();

    protected void PlayEventAnimationDone() => Once.Take(ref _eventDone)?.Invoke();

    /// <summary>The usual ending: the done events, then the report.</summary>
    protected void Finish()
    {
        PlayEventAnimationDone();
        PlayActionDoneQuest();
    }

    protected override void OnDestroy() => InteractObjectManager.Existing?.RemoveObjectInteractDone(this);

    private void SetupZoneInteract()
    {
        _lineZoneInteractNew ??= Transform.Children.SelectMany(child => child.Object.GetAll<ZoneInteractTutorial>()).FirstOrDefault();
        TurnOffTutorialZone();
    }
}
