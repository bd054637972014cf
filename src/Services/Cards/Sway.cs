namespace Quimbly.Services;

/// <summary>Rocks a picture gently, also while the game's time is held.</summary>
internal sealed class Sway : Component
{
    private float _age;

    protected override void OnUpdate()
    {
        _age += Time.WallDelta;
        Transform.LocalAngle = 4 * MathF.Sin(_age * 2.2f);
        Transform.LocalScale = new Vector2(1 + 0.025f * MathF.Sin(_age * 4.4f));
    }
}
