namespace Quimbly.Game;

/// <summary>A drip that hangs upright, however its holder shakes, until it is dropped.</summary>
public sealed class Blood : FallingProp
{
    internal float _rotationSpeed = 5;
    internal float _durationDisappear = 2;

    public void DropBlood()
    {
        _rigidbody2D.Kind = BodyKind.Dynamic;
        Enabled = false;
        VanishAfter(_durationDisappear);
    }

    protected override void OnLateUpdate() => Transform.Angle = MathX.LerpAngle(Transform.Angle, 0, _rotationSpeed * Time.Delta);
}

/// <summary>A cracked piece of headgear: it rattles, sheds its drips, and falls.</summary>
public sealed class HatCrackObject : FallingProp
{
    private const float DripGap = 0.3f;

    internal Blood[] _bloods = [];
    internal float _durationDrop = 2;
    internal SpriteRenderer[] _spriteRenderer = [];

    internal Tween? _shakeRotate;

    public void DropHat()
    {
        Loosen(_spriteRenderer);
        ShakeRotate();
        Spin();
        VanishAfter(_durationDrop, () => _shakeRotate?.Kill());
    }

    public void ShakeRotate() => Rattle(ref _shakeRotate);

    public void DropBlood()
    {
        foreach (var (index, blood) in _bloods.Index()) Tween.Delay(blood, index * DripGap, blood.DropBlood);
    }
}

/// <summary>A chip that tumbles off, and is heard as soon as it is no longer rising.</summary>
public sealed class ToothPiece : FallingProp
{
    internal SpriteRenderer _spriteRenderer = null!;
    internal AudioClip? _soundDrop;

    public void DropTooth()
    {
        Loosen(_spriteRenderer);
        Spin();
        _dropRoutine = StartRoutine(SoundWhenFalling());
    }

    private IEnumerator<Wait> SoundWhenFalling()
    {
        while (_rigidbody2D.Velocity.Y > 0.1f) yield return Wait.Frame;
        SoundManager.Instance.PlaySoundEffect(_soundDrop);
    }
}
