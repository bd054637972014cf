namespace Quimbly.Content;

/// <summary>Springs its object up to full size whenever it is shown, also while the game is paused.</summary>
internal sealed class PopIn : Component
{
    private const float Seconds = 0.3f;

    private float _shownFor;

    public float From { get; init; } = 0.8f;

    protected override void OnEnable() => (_shownFor, Transform.LocalScale) = (0, new Vector2(From));

    protected override void OnUpdate()
    {
        if (_shownFor >= Seconds) return;
        _shownFor += Time.WallDelta;
        Transform.LocalScale = new Vector2(float.Lerp(From, 1, Easing.Apply(Ease.OutBack, MathX.Clamp01(_shownFor / Seconds))));
    }
}

/// <summary>Floats its object up and down. Neighbours are out of step, so a row of them ripples.</summary>
internal sealed class Bob : Component
{
    private const float Height = 0.06f;

    private Vector2 _rest;

    protected override void OnCreate() => _rest = Transform.LocalPosition;

    protected override void OnUpdate() =>
        Transform.LocalPosition = _rest + Vector2.UnitY * Height * MathF.Sin(Time.UnscaledNow * 3 - _rest.X);
}
