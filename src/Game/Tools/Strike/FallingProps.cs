namespace Quimbly.Game;

/// <summary>A drip that hangs upright, however its holder shakes, until it is dropped.</summary>
public sealed class Blood : Component
{
    internal float _rotationSpeed = 5;
    internal Body _rigidbody2D = null!;
    internal float _durationDisappear = 2;

    private Routine? _dropRoutine;

    public void DropBlood()
    {
        _rigidbody2D.Kind = BodyKind.Dynamic;
        Enabled = false;
        _dropRoutine ??= StartRoutine(Disappear());
    }

    protected override void OnLateUpdate() => Transform.Angle = MathX.LerpAngle(Transform.Angle, 0, _rotationSpeed * Time.Delta);

    private IEnumerator<Wait> Disappear()
    {
        yield return Wait.Seconds(_durationDisappear);
        Object.Destroy();
    }
}

/// <summary>A cracked piece of headgear: it rattles, sheds its drips, and falls.</summary>
public sealed class HatCrackObject : Component
{
    private const float DripGap = 0.3f;

    internal Body _rigidbody2D = null!;
    internal Blood[] _bloods = [];
    internal float _durationDrop = 2;
    internal SpriteRenderer[] _spriteRenderer = [];

    private Tween? _shakeRotate;
    private Routine? _dropRoutine;

    public void DropHat()
    {
        Strike.Tumble(_rigidbody2D, _spriteRenderer);
        ShakeRotate();
        _dropRoutine ??= StartRoutine(Disappear());
    }

    public void ShakeRotate()
    {
        _shakeRotate?.Kill();
        _shakeRotate = Transform.ShakeRotation(0.4f, 5);
    }

    public void DropBlood()
    {
        foreach (var (index, blood) in _bloods.Index()) Tween.Delay(blood, index * DripGap, blood.DropBlood);
    }

    private IEnumerator<Wait> Disappear()
    {
        yield return Wait.Seconds(_durationDrop);
        _shakeRotate?.Kill();
        Object.Destroy();
    }
}

/// <summary>A chip that tumbles off, and is heard as soon as it is no longer rising.</summary>
public sealed class ToothPiece : Component
{
    internal Body _rigidbody2D = null!;
    internal SpriteRenderer _spriteRenderer = null!;
    internal AudioClip? _soundDrop;

    private Routine? _dropRoutine;

    public void DropTooth()
    {
        Strike.Tumble(_rigidbody2D, _spriteRenderer);
        _dropRoutine ??= StartRoutine(SoundWhenFalling());
    }

    private IEnumerator<Wait> SoundWhenFalling()
    {
        while (_rigidbody2D.Velocity.Y > 0.1f) yield return Wait.Frame;
        SoundManager.Instance.PlaySoundEffect(_soundDrop);
    }
}
