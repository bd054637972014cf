/*
 * Plays shakes on the camera's transform, which is taken in OnStart; until then Shake does
 * nothing. Shakes may overlap: _shakes holds them for StopShakes, while _tweenShake is the newest,
 * which ResetCam kills before it zeroes the local position.
 */
namespace Quimbly.Game;

/// <summary>Shakes the gameplay camera and hands out the maze's.</summary>
public sealed class CameraManager : Singleton<CameraManager>
{
    internal Camera _camera = null!;
    internal Camera? _cameraMaze;
    internal float _shakeStrength = 0.1f;
    internal float _shakeDuration = 0.5f;
    internal int _shakeVibrato = 10;
    internal float _shakeRandomness = 90;

    private readonly List<Tween> _shakes = [];
    private Transform? _transformCamera;
    private Tween? _tweenShake;

    public Camera? GetCameraMaze => _cameraMaze;

    public void ShakeCameraMedium() => Shake(_shakeDuration, _shakeStrength, _shakeVibrato, _shakeRandomness);

    /// <summary>
    /// With the defaults this gives 0.5 / 4 = 0.125 seconds, strength 0.025, vibrato 10 / 2 = 5 and
    /// randomness 22.5; the vibrato division drops any fraction.
    /// </summary>
    public void ShakeCameraSmall() => Shake(_shakeDuration / 4, _shakeStrength / 4, _shakeVibrato / 2, _shakeRandomness / 4);

    public void ShakeCameraSuperSmall() => Shake(0.05f, 0.04f, 1, 90);

    /// <summary>Ends every shake; <see cref="ResetCam"/> ends only the last.</summary>
    public void StopShakes() => _shakes.ForEach(shake => shake.Kill());

    public void ResetCam()
    {
        _tweenShake?.Kill();
        _transformCamera?.LocalPosition = Vector2.Zero;
    }

    protected override void OnStart() => InitCameraStart();

    private void InitCameraStart() => _transformCamera = _camera.Transform;

    private void Shake(float duration, float strength, int vibrato, float randomness)
    {
        if (_transformCamera is null) return;
        // Drops finished shakes, so the list does not grow with each call.
        _shakes.RemoveAll(shake => !shake.IsActive);
        _shakes.Add(_tweenShake = _transformCamera.ShakePosition(duration, strength, vibrato, randomness));
    }
}
