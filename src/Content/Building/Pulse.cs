namespace Quimbly.Content;

/// <summary>Keeps its object gently swelling, and turning if asked, to catch the eye.</summary>
internal sealed class Pulse : Component
{
    private const float ArrivalSeconds = 0.35f;

    private float _shownAt;

    public float Amount { get; set; } = 0.05f;

    /// <summary>Degrees a second, clockwise.</summary>
    public float Spin { get; init; }

    /// <summary>It appears larger by this share, and closes in.</summary>
    public float Arrival { get; init; }

    protected override void OnEnable() => _shownAt = Time.UnscaledNow;

    protected override void OnUpdate()
    {
        var away = 1 - MathX.Clamp01((Time.UnscaledNow - _shownAt) / ArrivalSeconds);
        Transform.LocalScale = new Vector2(1 + Amount * MathF.Sin(Time.UnscaledNow * 5) + Arrival * away * away);
        Transform.LocalAngle = -Spin * Time.UnscaledNow;
    }
}
