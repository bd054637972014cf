namespace Item;

/// <summary>Measures how far a held piece is rubbed over one wound, and cleans the wound a step at a time.</summary>
internal sealed class WoundRub
{
    /// <summary>The travel that makes one cleaning step.</summary>
    internal float _rangeUpdateWound = 0.1f;
    internal float _radiusCheckWound = 0.1f;
    internal AudioClip? _soundTongCotton;
    internal AudioSource _soundTongSource = null!;

    private readonly RubGauge _gauge = new();
    private WoundObject? _woundObject;

    public bool IsOnWound => _woundObject is not null;

    public void CheckWound(Vector2 tip, LayerMask layers, PieceObject piece)
    {
        var collider = Physics.OverlapCircle(tip, _radiusCheckWound, layers);
        var wound = TargetProbe.As<WoundObject>(collider);
        var (moved, stepDue) = _gauge.Measure(tip, wound is not null && wound == _woundObject, _rangeUpdateWound);
        _woundObject = wound;

        // Brushing against something that is no target lets the sound run out.
        if (moved) SoundControl.PlaySoundEffectOnAudioSource(_soundTongSource, _soundTongCotton);
        else if (collider is null || TargetProbe.IsTarget(collider)) Hush();

        if (!stepDue) return;
        piece.ActivePieceAnim();
        wound!.Treatment();
    }

    public void Hush() => _soundTongSource.Stop();
}
