namespace Quimbly.Game;

/// <summary>A line for the pencil to draw. The spoon masks' quests arm one too, only to count their step.</summary>
public sealed class EyebrowObject : MaskedLine
{
    internal Transform[] _pathEye = [];
    internal float _durationDraw = 0.5f;

    /// <summary>A guide that shows from the arming on.</summary>
    internal SpriteRenderer? _spriteRendererEye;

    public float GetDurationDraw => _durationDraw;

    public override void InitObjectInteractOnStartQuest(Action? actionDoneQuest)
    {
        base.InitObjectInteractOnStartQuest(actionDoneQuest);
        _spriteRendererEye?.Object.Active = true;
    }

    public Vector2[] GetPathWound() => ArrayTransform.Sample(_pathEye);

    public void PlayEventTreatment() => PlayEventAnimationDone();

    public void TreatmentDone()
    {
        TurnTriggerObject(false);
        Swap();
        PlayActionDoneQuest();
    }
}
