namespace Quimbly.Game;

/// <summary>Lashes that are clear from the arming on, and darken with each stroke of the mascara.</summary>
public sealed class EyelashMascara : StrokeTarget
{
    internal SpriteRenderer _spriteRendererEye = null!;

    public override void InitObjectInteractOnStartQuest(Action? actionDoneQuest)
    {
        base.InitObjectInteractOnStartQuest(actionDoneQuest);
        _spriteRendererEye.Color = new Color(0, 0, 0, 0);
    }

    public void Draw(float value)
    {
        _spriteRendererEye.Alpha = MathX.Clamp01(_spriteRendererEye.Alpha + value);
        PlayEventAnimationDuring();
    }

    public void DrawDone()
    {
        TurnTriggerObject(false);
        Swap();
        Finish();
    }
}
