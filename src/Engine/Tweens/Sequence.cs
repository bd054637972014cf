namespace Quimbly.Engine;

/// <summary>
/// A timeline of tweens, waits and calls. Steps run in the order written and a long frame skips none. A step whose target is
/// destroyed keeps its time but does nothing.
/// </summary>
public sealed class Sequence(Component? owner) : Tween(owner, 0, Ease.Linear)
{
    private readonly List<(float Start, Tween Tween)> _steps = [];

    /// <summary>Adds a step that starts when everything before it has ended.</summary>
    public Sequence Then(Tween step) => Insert(Duration, step);

    /// <summary>Adds a step that starts together with the last one.</summary>
    public Sequence With(Tween step) => Insert(_steps.Count > 0 ? _steps[^1].Start : 0, step);

    public Sequence Wait(float seconds) => Then(new Interval(null, seconds));

    public Sequence Call(Action action) => Then(new Interval(null, 0).OnComplete(action));

    public override Sequence Eased(Ease ease) => (Sequence)base.Eased(ease);

    public override Sequence OnUpdate(Action action) => (Sequence)base.OnUpdate(action);

    public override Sequence OnComplete(Action action) => (Sequence)base.OnComplete(action);

    public override Sequence Unscaled() => (Sequence)base.Unscaled();

    public override Sequence Looped() => (Sequence)base.Looped();

    internal override void Rewind()
    {
        base.Rewind();
        foreach (var step in _steps) step.Tween.Rewind();
    }

    internal override void Forget()
    {
        base.Forget();
        foreach (var step in _steps) step.Tween.Forget();
    }

    private protected override void Apply(float share)
    {
        double time = share * Duration;
        for (var i = 0; i < _steps.Count && _steps[i].Start <= time + Time.Tolerance; i++) _steps[i].Tween.PlayTo(time - _steps[i].Start);
    }

    private Sequence Insert(float start, Tween step)
    {
        step.BecomeStepOf(this);
        _steps.Add((start, step));
        Duration = MathF.Max(Duration, start + step.Duration);
        return this;
    }
}
