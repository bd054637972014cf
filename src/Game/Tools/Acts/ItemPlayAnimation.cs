/*
 * Probes for a PlayAnimationObject at each drag update while the tool is the quest's, and starts
 * what it finds. The target runs its own animation; meanwhile HideAndWait times the tool's side,
 * hiding the body if so set and restoring it after the same length. _objectPlayAnimation links the
 * two halves, since the drag update tilts the tool for as long as it is set.
 */
namespace Quimbly.Game;

/// <summary>A tool that starts a <see cref="PlayAnimationObject"/> by touching it. It never takes the drag from the player.</summary>
public sealed class ItemPlayAnimation : ItemObject
{
    private const float WorkingAngle = 20;
    private const float PlayDelay = 0.01f;

    internal string _animationTurnOn = "";
    internal string _animationTurnOff = "";
    internal float _radiusCheck = 0.5f;

    /// <summary>The working loop of a tool without a source of its own.</summary>
    internal AudioConfig? soundOn;
    internal SceneObject objRenderer = null!;
    internal Sprite? spriteChangeWhenBack;
    internal AudioClip? _soundItem;
    internal AudioSource? _audioSource;
    internal TypeItemModel _typeItemModel = TypeItemModel.Hiden;

    private PlayAnimationObject? _objectPlayAnimation;
    private AudioScript? _audioScript;
    private bool _isPlayAnimation;
    private bool _playingAnimation;

    /// <summary>What becomes of the tool's body while the target plays.</summary>
    public enum TypeItemModel { Show = 0, Hiden = 1 }

    public override void ResetItemToStart()
    {
        base.ResetItemToStart();
        StopSound();
    }

    public override void MoveObjectStartPosSmooth(Action? actionItemMoveEnd)
    {
        base.MoveObjectStartPosSmooth(actionItemMoveEnd);
        Turn(on: false);
    }

    public override void UpdateItemOnDragPhase(Vector2 newPos)
    {
        if (CheckItemTrueOnQuest()) CheckTarget();
        FollowFinger(newPos);
        // Comes after CheckTarget, so the tilt follows the target found in this same update.
        Turn(on: _objectPlayAnimation is not null);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        StopSound();
    }

    private void CheckTarget()
    {
        var collider = TargetProbe.Overlap(_posCheckRay.Position, _radiusCheck, _layerMaskInteract);
        _objectPlayAnimation = collider?.Get<PlayAnimationObject>();
        if (collider is null) StopSound();
        // A collider without a PlayAnimationObject ends here, with the target cleared.
        if (_objectPlayAnimation is not { } target) return;

        PlaySound();
        target.PlayAnimation(PlayDelay);
        VibrateControl.VibrateSuperSuperSmall();
        // The touch repeats at every update, and the target ignores repeats while it plays; this
        // flag does the same for the tool, so one wait runs at a time. The wait is main plus bonus
        // animation: 2 and 1 seconds give 3.
        if (!_isPlayAnimation) StartRoutine(HideAndWait(target.GetTimeAnimation()));
    }

    private IEnumerator<Wait> HideAndWait(float seconds)
    {
        var hides = _typeItemModel == TypeItemModel.Hiden;
        _isPlayAnimation = true;
        if (hides) objRenderer.Active = false;
        yield return Wait.Seconds(seconds);

        StopSound();
        Turn(on: false);
        if (hides) objRenderer.Active = true;
        // The new sprite goes on as the body reappears, so a tool of kind Show keeps its old one.
        if (hides && spriteChangeWhenBack is not null) objRenderer.GetInChildren<SpriteRenderer>()?.Sprite = spriteChangeWhenBack;
        (_isPlayAnimation, _objectPlayAnimation) = (false, null);
    }

    private void Turn(bool on)
    {
        Transform.Angle = on ? WorkingAngle : 0;
        // Without this return each drag update would start the animation over.
        if (on == _playingAnimation) return;
        _playingAnimation = on;
        _skeleton.FirstOrDefault()?.State.SetAnimation(0, on ? _animationTurnOn : _animationTurnOff, loop: on);
    }

    private void PlaySound()
    {
        // A source on the tool takes precedence over soundOn. For soundOn, the held _audioScript
        // keeps repeated touches from stacking loops.
        if (_audioSource is not null) SoundControl.PlaySoundEffectOnAudioSource(_audioSource, _soundItem);
        else if (soundOn is not null) _audioScript ??= AudioManager.Play(soundOn, loop: true);
    }

    private void StopSound()
    {
        AudioManager.Stop(ref _audioScript);
        SoundControl.StopSoundEffectLoopCurrent(_audioSource);
    }
}
