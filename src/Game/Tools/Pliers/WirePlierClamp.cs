/*
 * Sets a plug by timing alone. StartClampItem builds one sequence that flies and turns the pliers
 * to _posClamp, closes them, waits for the plug to be moved, then opens them and hands them back.
 * StartClamp isn't called and DragObject keeps its empty base body, so pointer moves have no part
 * in it.
 */
namespace Quimbly.Game;

/// <summary>A plug that needs no pull: the pliers hold on while the step's start events move it into place.</summary>
public sealed class WirePlierClamp : PlierObjectBase
{
    internal Transform _posClamp = null!;
    internal float _durationSetupRope = 0.5f;
    internal AudioClip[] _soundPlugin = [];

    public Transform GetPosClamp() => _posClamp;

    public override Transform GetModelPos() => _posClamp;

    public override void StartClampItem(PliersItem pliersItem) => Take(pliersItem, _posClamp)
        .With(TurnPliersTo(_posClamp))
        .Call(() => OpenOn(_posClamp))
        .Wait(0.5f)
        .Call(pliersItem.PlayAnimationClosePlier)
        .Wait(0.5f + _durationSetupRope)
        .Call(() => SoundManager.Instance.PlaySoundEffectArray(_soundPlugin))
        .Call(VibrateControl.VibrateSuperSmall)
        .Call(pliersItem.PlayAnimationOpenPlier)
        .Wait(0.2f)
        .OnComplete(() =>
        {
            PlayEventAnimationDone();
            // Takes the pliers off _posClamp and clears their target before they are handed back.
            pliersItem.DoneSetupStickEndQuest();
            pliersItem.HandBack();
            PlayActionDoneQuest();
        });
}
