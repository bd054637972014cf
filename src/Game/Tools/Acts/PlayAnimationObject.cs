namespace Quimbly.Game;

/// <summary>A target that plays one animation of the patient, alone on its skeleton, and reports when it is over.</summary>
public sealed class PlayAnimationObject : InteractBase
{
    private const int BonusTrack = 1;

    internal Collider _triggerZone = null!;
    internal Skeleton _animationChar = null!;
    internal string _anim = "";

    /// <summary>The trigger of the next target in a chain, off until this one is done.</summary>
    internal Collider? _nextCollider2D;
    internal SceneObject[] _turnOffObject = [];
    internal string? _bonusAnim;
    internal SceneObject[] _turnOnObject = [];

    /// <summary>Plays over the pose as it stands, instead of the setup pose.</summary>
    internal bool _isMixAnim;
    internal int layerAnim;
    internal Sfx _sfx = new();

    private bool _isPlayAnim;

    /// <summary>From the touch on, which is a moment before the animation starts.</summary>
    public bool IsPlaying => _isPlayAnim;

    public override void InitObjectInteractOnStartQuest(Action? actionDoneQuest)
    {
        base.InitObjectInteractOnStartQuest(actionDoneQuest);
        _triggerZone.Enabled = true;
        _nextCollider2D?.Enabled = false;
    }

    public void PlayAnimation(float delayTime)
    {
        if (_isPlayAnim) return;
        _isPlayAnim = true;
        StartInteractObject();
        StartRoutine(Play(delayTime));
    }

    public float GetTimeAnimation() => LengthOf(_anim) + (_bonusAnim is null ? 0 : LengthOf(_bonusAnim));

    protected override void OnValidate() => Validate();

    protected override void OnEnable() => _nextCollider2D?.Enabled = false;

    private void Validate()
    {
        _triggerZone ??= Get<Collider>()!;
        _animationChar = Object.GetInParents<Skeleton>() ?? _animationChar;
        _triggerZone.Enabled = false;
    }

    private float LengthOf(string animation) => _animationChar.Data.FindAnimation(animation).Duration;

    private IEnumerator<Wait> Play(float delayTime)
    {
        yield return Wait.Seconds(delayTime);
        _turnOnObject.SetActive(true);

        var state = _animationChar.State;
        state.ClearTracks();
        state.SetEmptyAnimation(0, 0);
        if (!_isMixAnim) _animationChar.SetToSetupPose();
        state.SetAnimation(layerAnim, _anim, loop: false).Completed += _ =>
        {
            if (_bonusAnim is null) End();
            else state.SetAnimation(BonusTrack, _bonusAnim, loop: false).Completed += _ => End();
        };
        VibrateControl.VibrateSuperSmall();
        if (_sfx.Config is not null) StartRoutine(_sfx.PlayDelayed());
    }

    private void End()
    {
        PlayActionDoneQuest();
        _animationChar.State.ClearTracks();
        _nextCollider2D?.Enabled = true;
        VibrateControl.VibrateSuperSmall();
        _turnOffObject.SetActive(false);
        _isPlayAnim = false;
        Object.Active = false;
    }
}
