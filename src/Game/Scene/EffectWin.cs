namespace Quimbly.Game;

/// <summary>The confetti that bursts from the bottom corners of the screen when a level is won.</summary>
public sealed class EffectWin : Singleton<EffectWin>
{
    internal ParticleSystem _particlesRight = null!;
    internal ParticleSystem _particlesLeft = null!;
    internal Camera _camera = null!;

    /// <summary>Distance from the camera; on a flat stage it moves nothing.</summary>
    internal float _zEffect = 10;

    private Vector2 leftWorldPoint;
    private Vector2 rightWorldPoint;

    public void GetSizeScreenWorld()
    {
        leftWorldPoint = _camera.ScreenToWorld(Vector2.Zero);
        rightWorldPoint = _camera.ScreenToWorld(new Vector2(Stage.PixelWidth, 0));
    }

    public void SetPostionForEffect()
    {
        _particlesRight.Transform.Position = rightWorldPoint;
        _particlesLeft.Transform.Position = leftWorldPoint;
    }

    public void PlayEffect()
    {
        _particlesRight.Play();
        _particlesLeft.Play();
    }

    public void ResetEffect()
    {
        foreach (var particles in (ReadOnlySpan<ParticleSystem>)[_particlesRight, _particlesLeft])
        {
            particles.Stop();
            particles.Clear();
        }
    }

    protected override void OnCreate() => _camera ??= Camera.Main;

    protected override void OnStart()
    {
        Transform.LocalAngle = _camera.Transform.LocalAngle;
        GetSizeScreenWorld();
        SetPostionForEffect();
    }
}
