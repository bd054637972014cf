namespace Quimbly.Game;

/// <summary>Something that hangs on the patient until it is dropped.</summary>
public abstract class FallingProp : Component
{
    internal Body _rigidbody2D = null!;

    /// <summary>What follows the drop. It ends with the object.</summary>
    protected Routine? _dropRoutine;

    /// <summary>Lets it fall with the given sprites in front of the patient.</summary>
    protected void Loosen(params SpriteRenderer[] sprites)
    {
        foreach (var sprite in sprites) sprite.SortingLayer = SortingLayerInfor.GetSortingLayerItem;
        _rigidbody2D.Kind = BodyKind.Dynamic;
    }

    protected void Spin() => _rigidbody2D.AddTorqueImpulse(5);

    /// <summary>Starts a shake in place of the last one.</summary>
    protected void Rattle(ref Tween? shake)
    {
        shake?.Kill();
        shake = Transform.ShakeRotation(0.4f, 5);
    }

    /// <summary>Destroys the object after a while, once <paramref name="first"/> has run.</summary>
    protected void VanishAfter(float seconds, Action? first = null)
    {
        _dropRoutine = StartRoutine(Vanish());

        IEnumerator<Wait> Vanish()
        {
            yield return Wait.Seconds(seconds);
            first?.Invoke();
            Object.Destroy();
        }
    }
}
