namespace Item;

/// <summary>Measures how far a held piece is rubbed over one wound, and cleans the wound a step at a time.</summary>
internal sealed class WoundRub
{
    /// <summary>The travel that makes one cleaning step.</summary>
    internal float _rangeUpdateWound = 0.1f;
    internal float _radiusCheckWound = 0.1f;
    internal AudioClip? _soundTongCotton;
    internal AudioSource _soundTongSource = null!;

    private Vector2 _oldPosCheckDistance;
    private WoundObject? _woundObject;
    private float _distanceCheck;

    public bool IsOnWound => _woundObject is not null;

    public void CheckWound(Vector2 tip, LayerMask layers, PieceObject piece)
    {
        var wound = TargetProbe.Find<WoundObject>(tip, _radiusCheckWound, layers);
        var travel = Vector2.Distance(_oldPosCheckDistance, tip);
        _oldPosCheckDistance = tip;
        if (wound is null || wound != _woundObject)
        {
            (_woundObject, _distanceCheck) = (wound, 0);
            Hush();
            return;
        }

        if (travel > 0) SoundControl.PlaySoundEffectOnAudioSource(_soundTongSource, _soundTongCotton);
        else Hush();

        if ((_distanceCheck += travel) < _rangeUpdateWound) return;
        piece.ActivePieceAnim();
        wound.Treatment();
        _distanceCheck = 0;
    }

    public void Hush() => _soundTongSource.Stop();
}
