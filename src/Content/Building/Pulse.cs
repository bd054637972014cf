namespace Quimbly.Content;

/// <summary>Keeps its object gently swelling, and turning if asked, to catch the eye.</summary>
internal sealed class Pulse : Component
{
    public float Amount { get; set; } = 0.05f;

    /// <summary>Degrees a second, clockwise.</summary>
    public float Spin { get; init; }

    protected override void OnUpdate()
    {
        Transform.LocalScale = new Vector2(1 + Amount * MathF.Sin(Time.UnscaledNow * 5));
        Transform.LocalAngle = -Spin * Time.UnscaledNow;
    }
}
