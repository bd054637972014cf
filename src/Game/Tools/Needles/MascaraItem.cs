/*
 * Runs the mascara brush: when the probe in FindTarget hits lashes, SetupDraw builds one timeline
 * that poses the brush, darkens the lashes stroke by stroke and then finishes them.
 * _eyelashMascara stays set until that timeline completes, so HasTarget holds throughout the
 * strokes.
 */
namespace Item;

/// <summary>Brushes an <see cref="EyelashMascara"/> in two strokes.</summary>
public class MascaraItem : TargetTool
{
    private const int Strokes = 2;

    internal AudioClip? _soundItem;
    internal AudioSource _soundItemSource = null!;

    private EyelashMascara? _eyelashMascara;

    protected override ItemType? FixedType => ItemType.Mascara;

    protected override bool HasTarget => _eyelashMascara is not null;

    protected override void DragItemOnActiveQuest(Vector2 point) => DragItem(point);

    protected override void FindTarget()
    {
        _eyelashMascara = Probe<EyelashMascara>();
        SetupDraw();
    }

    protected virtual void SetupDraw()
    {
        if (_eyelashMascara is not { GetPointStart: var start } eyelash) return;
        // Read before the brush turns, this is how far the tip hangs below the pivot. With the
        // pivot at y 5 and the tip at y 3 it is 2, so the pivot stops 2 along the start point's
        // up.
        var height = Transform.Position.Y - _posCheckRay.Position.Y;
        var timeline = BeginTimeline()
            .Then(Transform.RotateTo(start.Angle, 0.1f))
            .Then(Transform.MoveTo(start.Position + height * start.Up, 0.1f));

        for (var stroke = 0; stroke < Strokes; stroke++)
        {
            timeline.Then(Transform.PunchRotation(2, 0.2f).Eased(Ease.Linear)).Call(() =>
            {
                // The float literal matters, as an integer division would give 0. Two strokes of
                // 0.5 take the alpha from 0 to 1.
                eyelash.Draw(1f / Strokes);
                SoundControl.PlaySoundEffectOnAudioSource(_soundItemSource, _soundItem);
            });
        }

        timeline.Call(eyelash.StartInteractObject).Call(eyelash.DrawDone)
            .Wait(0.1f)
            .Then(Transform.RotateTo(0, 0.1f))
            .OnComplete(() =>
            {
                UnlockControl();
                _eyelashMascara = null;
            });
    }
}
