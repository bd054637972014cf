namespace Quimbly.Game;

/// <summary>Turns an eye towards the held tool or the pressed finger, and back to its centre when there is neither.</summary>
public sealed class EyeController : Component
{
    internal Transform _centerPoint = null!;
    internal Transform _eyeBone = null!;

    /// <summary>Both the length of the step aimed at and the share of it taken in a second.</summary>
    internal float _speedLookAt = 3;
    internal float _radiusEye = 1;

    private Transform? _objectLookAt;
    private bool _follow = true;

    public void TurnEyeControllerFollow(bool turn) => _follow = turn;

    public void UpdateEyeLookAtItem(Transform objectLookAt) => MoveCoreEye(_eyeBone, objectLookAt);

    public void EyeFollowItemAndHandTouch()
    {
        _objectLookAt = GameManager.Instance.GetControllerItem.GetPositionHandAndItemCurrent();
        if (_follow && _objectLookAt is not null) UpdateEyeLookAtItem(_objectLookAt);
        else Approach(_eyeBone, _centerPoint.Position);
    }

    protected override void OnUpdate() => EyeFollowItemAndHandTouch();

    private void MoveCoreEye(Transform eye, Transform objectLookAt)
    {
        var center = _centerPoint.Position;
        var direction = (objectLookAt.Position - center).Normalized();
        var goal = _eyeBone.Position + direction * _speedLookAt;
        Approach(eye, Vector2.Distance(center, goal) > _radiusEye ? center + direction * _radiusEye : goal);
    }

    private void Approach(Transform eye, Vector2 goal) =>
        eye.Position = Vector2.Lerp(eye.Position, goal, MathX.Clamp01(_speedLookAt * Time.Delta));
}
