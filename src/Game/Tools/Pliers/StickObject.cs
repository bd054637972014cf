/*
 * Lets the pliers grip a stick, slide it out under the player's pulls and take it away.
 * StartClampItem runs the bite; then DragStick moves _stickModel towards the x of
 * _endPosDragStick, and ComeOut follows when it is near enough. _interactType chooses the ending:
 * FlyToCup takes the stick to the tray, where PutStickOnCup turns physics on and reports the step,
 * or FlyOff carries it away, reports and destroys it. The pliers are a child of _stickModel from
 * the bite until the ending releases them.
 */
namespace Quimbly.Game;

/// <summary>A stick that slides out along its own x, then flies off or drops into the tray's cup.</summary>
public class StickObject : PulledObjectBase
{
    /// <summary>How near its end the stick is out: 0.1, with room for rounding (-0.9f - -1f is 0.10000002).</summary>
    private const float OutWithin = 0.1f + 1e-5f;

    internal Transform _stickModel = null!;

    /// <summary>Its local x is where the pull ends.</summary>
    internal Transform _endPosDragStick = null!;
    internal SceneObject[] _objectsDisableAfterDoneQuest = [];

    /// <summary>Its local x is the stick's length.</summary>
    internal Transform _longPoint = null!;
    internal Body _rigidbody2D = null!;
    internal CapsuleCollider _capsuleCollider2D = null!;
    internal SpriteRenderer[] _spriteRenderer = [];

    /// <summary>Added to the sprites' sorting orders once the stick is out.</summary>
    internal int _layerStick = 55;
    internal AudioClip? _soundStickDrop, _soundStickDrag, _soundStickDoneDrag;

    private Routine? _dropRoutine;
    private TrayObject? _trayObject;

    public Transform GetStickModel => _stickModel;

    public float GetLongStick => _longPoint.LocalPosition.X;

    public Transform GetPosClamp() => _stickModel;

    public override Transform GetModelPos() => _stickModel;

    public override void StartClampItem(PliersItem pliersItem)
    {
        // Take stores the pliers in _pliersItem before TurnPliersTo and Bite read it, so it has to
        // stay the first call evaluated.
        Bite(Take(pliersItem, _stickModel).With(TurnPliersTo(_stickModel)), _stickModel);
        if (_interactType == PlierObjectInteractType.PutOnCup) TrayObject.Instance.TurnTrayCupQueue(true);
    }

    public override void DragObject(float distanceDrag) => DragStick(distanceDrag);

    public void PutStickOnCup()
    {
        (_rigidbody2D.Kind, _capsuleCollider2D.Enabled) = (BodyKind.Dynamic, true);
        PlayActionDoneQuest();
        VibrateControl.VibrateSuperSmall();
        _dropRoutine = StartRoutine(SoundTheDrop());
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _dropRoutine?.Stop();
    }

    private void DragStick(float distance)
    {
        if (distance >= 0) return;
        FeelPull(distance, _soundStickDrag);
        var end = _endPosDragStick.LocalPosition.X;
        // The stick can't pass its end or go back beyond 0. With the end at -1, a pull of -0.3
        // from x -0.6 gives -0.9, which counts as out; from -0.85 it would give -1.15 and is held
        // at -1.
        var x = MathF.Max(end, MathF.Min(_stickModel.LocalPosition.X + distance, 0));
        _stickModel.LocalPosition = _stickModel.LocalPosition with { X = x };
        if (x - end <= OutWithin) ComeOut();
    }

    private void ComeOut()
    {
        TurnTriggerObject(false);
        _objectsDisableAfterDoneQuest.SetActive(false);
        PlayEventAnimationDone();
        // An order of 30 becomes 85 with the default 55, while 980 stops at 1000; dropping the
        // mask keeps the sprites visible outside it.
        foreach (var sprite in _spriteRenderer)
            (sprite.SortingOrder, sprite.MaskInteraction) = (Math.Clamp(sprite.SortingOrder + _layerStick, 0, 1000), MaskInteraction.None);
        _pliersItem.DoneDragStickOutChar();
        SoundManager.Instance.PlaySoundEffect(_soundStickDoneDrag);

        if (_interactType == PlierObjectInteractType.PutOnCup) FlyToCup();
        else FlyOff(_stickModel.Position - 10 * _stickModel.Right, "destroy stick");
    }

    private void FlyToCup()
    {
        _trayObject = TrayObject.Instance;
        var cup = _trayObject.GetPosPutStick;
        // The model goes one stick length above the cup: a cup at (2, 1) and a length of 1.5 send
        // it to (2, 2.5).
        _sequence = new Sequence(this)
            .Then(_stickModel.MoveTo(cup.Position + new Vector2(0, GetLongStick), 1))
            .With(_stickModel.RotateTo(cup.Angle, 1))
            .Wait(0.2f)
            .Call(_pliersItem.PlayAnimationOpenPlier)
            .Wait(0.2f)
            .OnComplete(() =>
            {
                Transform.SetParent(cup);
                _trayObject = null;
                // Frees the pliers from the model before PutStickOnCup hands the stick to physics.
                _pliersItem.DoneSetupStickEndQuest();
                PutStickOnCup();
                _pliersItem.HandBack();
            });
    }

    private IEnumerator<Wait> SoundTheDrop()
    {
        while (_rigidbody2D.Velocity.Y > 0.2f) yield return Wait.Frame;
        VibrateControl.VibrateSuperSmall();
        SoundManager.Instance.PlaySoundEffect(_soundStickDrop);
    }
}

public sealed class EarCrackPlier : StickObject;
