/*
 * Runs the tray in two layers. The public methods enqueue requests, and PlayAction starts one,
 * waits a set time and then starts the next. A request ends in Move, which drops it if _turn
 * already has that state, or else starts a routine that waits for the earlier slide and then
 * slides the model in or out. Loads are created just before a slide in and destroyed after a slide
 * out, and targets and tools become usable on arrival. MedicalBoxObject decides the stop, except
 * for requests to the centre one. ResetTray cuts through all of this at once.
 */
namespace Quimbly.Game;

/// <summary>
/// The tray that slides in with a reward tool, a target, the cup or the bottle, and takes its load away again. Requests are
/// queued and started one at a time; one to go in while the tray is in, or out while it is out, is dropped whole.
/// </summary>
public sealed class TrayObject : Singleton<TrayObject>
{
    /// <summary>
    /// Added to the slide time to space out requests: 0.5 + 0.1 gives 0.6 seconds with the default
    /// duration.
    /// </summary>
    private const float PauseAfterSlide = 0.1f;

    /// <summary>The stop while the medical box is out.</summary>
    internal Transform _posTurnOnOnly = null!;

    /// <summary>The stop for reward tools.</summary>
    internal Transform _posTurnOnCenter = null!;

    /// <summary>The stop while the medical box is in.</summary>
    internal Transform _posTurnOnMulti = null!;
    internal Transform _posTurnOff = null!;

    /// <summary>What moves, with the spots, the cup and the bottle under it. Not this component's own object.</summary>
    internal SceneObject _trayModel = null!;
    internal Transform _posPutPieceOnTray = null!;
    internal float _durationTurn = 0.5f;
    internal SceneObject _cupObject = null!;
    internal Transform _posPutStick = null!;
    internal SceneObject _bottleObject = null!;
    internal Transform _posPutObjectBottle = null!;
    internal SpriteRenderer _spriteLayer = null!;
    internal RewardItemOnTray _rewardItemOnTray = null!;

    private readonly Queue<Action> _actionTrays = [];
    private InteractBase? _objectInteractBase;
    private Sequence? _sequence;
    private Routine? _turnRoutine;
    /// <summary>
    /// The state last accepted by Move. It changes before the slide, so the model's Active can lag
    /// behind it.
    /// </summary>
    private bool _turn;
    private Sequence? _sequenceTrayCurrent;
    private Action? _actionCurrent;

    public Transform GetTrayPosPutItem => _posPutPieceOnTray;

    public SpriteRenderer GetSpriteLayer => _spriteLayer;

    public Transform GetPosputObjectBottle => _posPutObjectBottle;

    public Transform GetPosPutStick => _posPutStick;

    /// <summary>
    /// The comparison with the tray's state is made when the request starts, not here, so an in
    /// followed at once by an out plays both.
    /// </summary>
    public void TurnTrayQueue(bool turn)
    {
        Log.Warning($"{turn}");
        Enqueue(() => TurnTray(turn));
    }

    public void TurnTrayMidPosQueue(bool turn)
    {
        Log.Warning($"mid {turn}");
        Enqueue(() => TurnTrayMidPos(turn));
    }

    public void TurnTrayCupQueue(bool turn)
    {
        Log.Warning($"cup {turn}");
        Enqueue(() => TurnTrayCup(turn));
    }

    /// <summary>Brings a reward tool. It cannot be touched on the way, and is locked when it arrives.</summary>
    public void AddItemOnTray(Template? itemTemplate, Action? doneShowItem, Action? actionSkipStep)
    {
        if (itemTemplate is null)
        {
            Log.Error("Item null");
            return;
        }

        // Filled when the slide starts and read on arrival; both lambdas share this variable.
        ItemObject[] tools = [];
        Enqueue(() => TurnTrayMidPos(true, () => tools = LoadRewardTool(itemTemplate), () =>
        {
            doneShowItem?.Invoke();
            foreach (var tool in tools)
            {
                tool.InitPositionItemStart(_posPutPieceOnTray);
                tool.InitItemReward(true, _rewardItemOnTray.ResetObject, actionSkipStep);
                tool.TurnTriggerItem(true);
            }

            Log.Info("Done Setup Item reward");
        }));
    }

    public void AddInteractObjectOnTray(
        Template? objectInteractTemplate, Action? actionDoneQuest, Action? actionDoneTurnTray, EditorEvent? eventDoneQuest)
    {
        if (objectInteractTemplate is null) return;
        Log.Warning($"{true}");
        // TurnOnTarget comes first in the combined delegate, so the target is dealt with before
        // the caller's action runs.
        Enqueue(() => TurnTray(true, Load, TurnOnTarget + actionDoneTurnTray));

        void Load()
        {
            LoadTarget(objectInteractTemplate, _posPutPieceOnTray, actionDoneQuest, eventDoneQuest);
            if (_objectInteractBase is not null) Log.Info("Done Setup layer");
        }
    }

    public void AddInteractObjectOnTrayBottle(Template? objectInteractTemplate, Action? actionDoneQuest, EditorEvent? eventDone)
    {
        if (objectInteractTemplate is null) return;
        Log.Warning($"bottle {true}");
        Enqueue(() => TurnTrayBottle(
            true, () => LoadTarget(objectInteractTemplate, _posPutObjectBottle, actionDoneQuest, eventDone), TurnOnTarget));
    }

    /// <summary>Puts the tray home and empty at once; no request, wait or slide of the old level goes on.</summary>
    public void ResetTray()
    {
        ResetAction();
        // The routine is stopped as well as the slide, since one still waiting could otherwise
        // start a new slide after the reset.
        Once.Take(ref _turnRoutine)?.Stop();
        Once.Take(ref _sequence)?.Kill();
        _turn = false;
        TurnTrayModel(false);
        _trayModel.Transform.Position = _posTurnOff.Position;
        HideProps();
        Unload();
    }

    private void ResetAction()
    {
        _rewardItemOnTray.ResetObject();
        _actionTrays.Clear();
        Once.Take(ref _sequenceTrayCurrent)?.Kill();
        _actionCurrent = null;
    }

    private void Enqueue(Action request)
    {
        _actionTrays.Enqueue(request);
        PlayAction();
    }

    private void PlayAction()
    {
        Log.Info($"{_actionTrays.Count}");
        // While a request is being timed this returns, and the completion below calls here again,
        // so a queued request still gets its turn.
        if (_sequenceTrayCurrent is { IsActive: true } || !_actionTrays.TryDequeue(out _actionCurrent)) return;
        _sequenceTrayCurrent = new Sequence(this)
            .Call(_actionCurrent)
            .Wait(_durationTurn + PauseAfterSlide)
            .OnComplete(() =>
            {
                // Cleared before PlayAction, whose check must not take the finished sequence for a
                // running one.
                _sequenceTrayCurrent = null;
                Log.Info($"|| {_actionTrays.Count}");
                PlayAction();
            });
    }

    private void TurnTray(bool turn, Action? start = null, Action? end = null) => Move(turn, start + HideProps, GetPosTurnOnTray, end);

    private void TurnTrayMidPos(bool turn, Action? start = null, Action? end = null) =>
        Move(turn, start + HideProps + (turn ? null : _rewardItemOnTray.ResetObject), () => _posTurnOnCenter, end);

    /// <summary>
    /// Added delegates run from left to right: HideProps hides both props and the last step then
    /// sets the cup, so a slide in shows only the cup and a slide out leaves neither.
    /// </summary>
    private void TurnTrayCup(bool turn, Action? start = null, Action? end = null) =>
        Move(turn, start + HideProps + (() => TurnCup(turn)), GetPosTurnOnTray, end);

    private void TurnTrayBottle(bool turn, Action? start = null, Action? end = null) =>
        Move(turn, start + (() => TurnBottle(turn)), GetPosTurnOnTray, end);

    /// <summary><paramref name="arrange"/> runs out of sight: before a slide in, after a slide out.</summary>
    private void Move(bool turn, Action? arrange, Func<Transform> stop, Action? end)
    {
        if (turn == _turn) return;
        _turn = turn;
        _turnRoutine = StartRoutine(WaitAndSlide());

        // The queue waits a fixed time, so this checks the real state. A slide in waits until the
        // previous slide out has hidden the model, and a slide out until the model is shown; both
        // wait for a running slide to end.
        IEnumerator<Wait> WaitAndSlide()
        {
            while (_trayModel.Active == turn || _sequence is { IsActive: true }) yield return Wait.Frame;
            if (turn)
            {
                arrange?.Invoke();
                // The stop is asked for only now, so the medical box is looked at after any wait
                // and not when the request was made.
                TurnOnTray(stop(), end);
            }
            else
            {
                TurnOffTray(end, arrange);
            }
        }
    }

    private void TurnOnTray(Transform stop, Action? end)
    {
        _trayModel.Transform.Position = _posTurnOff.Position;
        TurnTrayModel(true);
        SlideTo(stop, () => end?.Invoke());
    }

    /// <summary>
    /// On arrival, end runs while the load is still there; the load is then destroyed, the model
    /// hidden, and the props put away unseen.
    /// </summary>
    private void TurnOffTray(Action? end, Action? arrange) => SlideTo(_posTurnOff, () =>
    {
        end?.Invoke();
        Unload();
        TurnTrayModel(false);
        arrange?.Invoke();
    });

    private void SlideTo(Transform stop, Action arrived) =>
        _sequence = new Sequence(this).Then(_trayModel.Transform.MoveTo(stop.Position, _durationTurn)).OnComplete(arrived);

    /// <summary>
    /// Reads the wanted state of the box, so a box still sliding in already counts as in.
    /// </summary>
    private Transform GetPosTurnOnTray() => MedicalBoxObject.Instance.GetBoxMedicalTurn ? _posTurnOnMulti : _posTurnOnOnly;

    private ItemObject[] LoadRewardTool(Template template)
    {
        var load = template.Instantiate(_posPutPieceOnTray);
        load.Transform.LocalScale = Vector2.One;
        ItemObject[] tools = [.. load.GetAll<ItemObject>()];
        // Shifts the root so that the first tool's centre lies on the spot: a centre at (0.3,
        // -0.2) puts the root at (-0.3, 0.2). This holds if the tool itself sits at the root's
        // origin.
        if (tools is [var first, ..]) load.Transform.LocalPosition = -first.GetCenterLocalPos.LocalPosition;
        foreach (var tool in tools) tool.TurnTriggerItem(false);
        Log.Info("Done create Item reward");
        _rewardItemOnTray.TurnOnIconReward();
        return tools;
    }

    private void LoadTarget(Template template, Transform spot, Action? actionDoneQuest, EditorEvent? eventDone)
    {
        _objectInteractBase = template.Instantiate(spot).Get<InteractBase>();
        if (_objectInteractBase is not { } target) return;
        target.InitObjectInteractOnStartQuest(actionDoneQuest);
        target.InitEditorEvents(null, null, eventDone);
        target.InitLayerStart(_spriteLayer);
    }

    /// <summary>A target that a tool has already taken off the moving tray stays as the tool left it.</summary>
    private void TurnOnTarget()
    {
        // Null when there is no target, which matches neither spot, so the target used below is
        // known to exist.
        var spot = _objectInteractBase.OrNone()?.Transform.Parent;
        if (spot == _posPutPieceOnTray || spot == _posPutObjectBottle) _objectInteractBase!.TurnTriggerObject(true);
    }

    private void Unload()
    {
        _objectInteractBase = null;
        // Children is read again on each turn of the inner loop, which ends only because
        // DestroyNow removes the child at once.
        foreach (var spot in (ReadOnlySpan<Transform>)[_posPutStick, _posPutPieceOnTray, _posPutObjectBottle])
            while (spot.Children is [.., var last]) last.Object.DestroyNow();
    }

    private void HideProps()
    {
        TurnCup(false);
        TurnBottle(false);
    }

    private void TurnCup(bool turn) => _cupObject.Active = turn;

    private void TurnBottle(bool turn) => _bottleObject.Active = turn;

    private void TurnTrayModel(bool turn) => _trayModel.Active = turn;
}
