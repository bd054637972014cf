/*
 * Runs the ring through two stages, drawing and candles. At quest start it counts its zones and
 * links each to itself. The chalk then calls StartInteractObject, PlayEventDoneDraw and DrawDone
 * in that order. Later each zone calls ZoneCandleDone when its candle is lit, and the count
 * decides whether the zone's report runs at once or waits for the finale.
 */
namespace Quimbly.Game;

/// <summary>The ring that the chalk draws on the floor. It counts its candles as they are lit; the last starts the finale.</summary>
public sealed class RingLightStar : SwapTarget
{
    internal Template? _angelEffectTemplate;
    internal float _durationDraw = 0.5f;
    internal Transform _chalkPos = null!;

    /// <summary>Stands in for the tool while the ring draws itself.</summary>
    internal SceneObject _chalkObject = null!;
    internal Skeleton _skeleton = null!;
    internal string _animationDraw = "";
    internal string _animationDrawDone = "";
    internal CandleZone[] _arrayCandleZone = [];
    internal CharacterAnimationLevel9 _animationChar = null!;

    private Sequence? _sequence;
    private int _numberCandle;

    public float GetDurationDraw => _durationDraw;

    public Transform GetChalkPos => _chalkPos;

    /// <summary>The candles still to be lit.</summary>
    public int GetNumberCandleCurrent() => _numberCandle;

    public override void InitObjectInteractOnStartQuest(Action? actionDoneQuest)
    {
        base.InitObjectInteractOnStartQuest(actionDoneQuest);
        SetupCandleObjectStart();
    }

    public override void StartInteractObject()
    {
        base.StartInteractObject();
        TurnModelChalk(true);
        _skeleton.Play(_animationDraw);
    }

    public void DrawDone()
    {
        // The quest action comes last, so whatever it starts finds the trigger off, the swap made
        // and the drawing chalk hidden.
        TurnTriggerObject(false);
        Swap();
        Log.Warning("draw done");
        TurnModelChalk(false);
        PlayActionDoneQuest();
    }

    public void PlayEventDoneDraw() => PlayEventAnimationDone();

    public void TurnModelChalk(bool turn) => _chalkObject.Active = turn;

    /// <summary>Counts a lit candle. Its report goes through at once, or for the last one after the finale.</summary>
    public void ZoneCandleDone(Action actionEndQuest)
    {
        // With three zones the count goes 3 to 2 and 2 to 1, each reporting at once; the third
        // call reaches 0 and falls through to the finale. Each zone must therefore report once.
        if (--_numberCandle > 0)
        {
            actionEndQuest();
            return;
        }

        var control = GameManager.Instance.GetControllerItem;
        control.TurnControl(false);
        // The waits put the candles out at 4.667 + 0.333 + 1.5 = 6.5 s. The ring then slides 10 to
        // the left, and control returns with the last report at about 7.2 s.
        _sequence = new Sequence(this)
            .Call(() =>
            {
                _skeleton.Play(_animationDrawDone);
                _angelEffectTemplate?.Instantiate(Transform);
            })
            .Wait(4.667f)
            .Call(_animationChar.PlayAnimationIdleChangeColor)
            .Wait(0.333f)
            .Call(_animationChar.PlayAnimationIdleRemovePaper)
            .Wait(1.5f)
            .Call(() => Array.ForEach(_arrayCandleZone, zone => zone.GetCandleObject?.TurnOffCandle()))
            .Wait(0.1f)
            .Then(Transform.MoveTo(Transform.Position + new Vector2(-10, 0), 0.5f))
            .Wait(0.1f)
            .OnComplete(() =>
            {
                Log.Warning("DONE RINGLIGHT");
                control.TurnControl(true);
                actionEndQuest();
            });
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _sequence?.Kill();
    }

    private void SetupCandleObjectStart()
    {
        // A zone reports through the link set here, so it must be in this array before its candle
        // can be counted.
        _numberCandle = _arrayCandleZone.Length;
        foreach (var zone in _arrayCandleZone) zone.InitCandleZoneByRingStart(this);
    }
}
