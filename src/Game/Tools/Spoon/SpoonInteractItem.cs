/*
 * Plays the flight of a flicked object as one sequence. SpoonItem calls Interactive at the end of
 * its swing; the object then jumps, squashes and recovers, hops again and rolls off, and only
 * after that reports done and is hidden. The collider is off from the flick until the next quest
 * start turns it on.
 */
namespace Quimbly.Game;

/// <summary>Something that the spoon flicks off: it leaps, lands, hops and rolls away to the left. It fires no done events.</summary>
public sealed class SpoonInteractItem : InteractBase
{
    internal Transform jumpPos = null!;
    internal Transform jumpPosEnd = null!;
    internal SceneObject[] _objectsDisableAfterDoneQuest = [];
    internal Transform itemInteract = null!;
    internal Collider _collider2D = null!;
    /// <summary>
    /// It has no defaults, so a length left unset is zero and its step takes no time.
    /// </summary>
    internal TimeConfig timeConfig;

    public override void InitObjectInteractOnStartQuest(Action? actionDoneQuest)
    {
        base.InitObjectInteractOnStartQuest(actionDoneQuest);
        // Undoes what Interactive did, so the object can be touched again when it is armed anew.
        _collider2D.Enabled = true;
    }

    public void Interactive()
    {
        _collider2D.Enabled = false;
        new Sequence(this)
            .Then(itemInteract.JumpTo(jumpPos.Position, 5, 1, timeConfig.timeJump).Eased(Ease.Linear))
            .Call(VibrateControl.VibrateSuperSmall)
            .Then(itemInteract.ScaleYTo(0.8f, timeConfig.timeScale))
            .Wait(0.1f)
            .Then(itemInteract.ScaleYTo(1, timeConfig.timeScaleEnd))
            .Then(itemInteract.JumpTo(jumpPosEnd.Position, 0.2f, 1, timeConfig.timeJumpEnd).Eased(Ease.Linear))
            .Then(itemInteract.RotateLocalTo(360, timeConfig.timeRotate, fullTurns: true))
            .With(itemInteract.MoveBy(new Vector2(-4, 0), timeConfig.timeMove))
            .Call(() =>
            {
                PlayActionDoneQuest();
                itemInteract.Object.Active = false;
            });
    }

    /// <summary>In seconds.</summary>
    public struct TimeConfig
    {
        public float timeJump, timeJumpEnd, timeScale, timeScaleEnd, timeRotate, timeMove;
    }
}
